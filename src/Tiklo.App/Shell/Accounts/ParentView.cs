namespace Tiklo.App.Shell.Accounts;

/// <summary>Where the parental centre shows who is logged in.</summary>
/// <param name="textfield">The parent's name.</param>
public sealed record ParentView(Image Avatar, InputField textfield, Text Account);
