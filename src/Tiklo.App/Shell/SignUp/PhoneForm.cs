namespace Tiklo.App.Shell.SignUp;

/// <summary>The first page of sign-up or of password recovery.</summary>
/// <param name="checknum">The field for the code.</param>
/// <param name="getchecknum">The countdown on the button that asks for one.</param>
/// <param name="CountryChoose">The flag of the chosen country.</param>
public sealed record PhoneForm(InputField phonenum, InputField checknum, Timer getchecknum, Image CountryChoose);
