namespace Tiklo.App.Shell.Social;

/// <summary>The controls with which a parent looks for another's account.</summary>
public sealed record SearchView(InputField serachAccount, Button addBtn, Text Title, Text infoText);
