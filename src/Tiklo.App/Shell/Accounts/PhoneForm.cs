namespace Tiklo.App.Shell.Accounts;

/// <summary>The first page of sign-up or of password recovery.</summary>
public sealed record PhoneForm(InputField Phone, InputField Code, Timer Resend, Image Flag);
