namespace Tiklo.App.Shell.Children;

/// <summary>A row's operations away from any row, so that a parent without children can delete the account too.</summary>
public sealed class ConfirmButton : OnClick;
