namespace Tiklo.App.Shell.Accounts;

/// <summary>Where the parental centre shows who is logged in.</summary>
public sealed record ParentView(Image Avatar, InputField Name, Text Account);
