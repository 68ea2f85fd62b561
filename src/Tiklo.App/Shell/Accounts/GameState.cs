namespace Tiklo.App.Shell.Accounts;

/// <summary>Whether a child of the family is in a brushing game.</summary>
public enum GameState
{
    None,
    Gaming,
    NoResponsed,
}
