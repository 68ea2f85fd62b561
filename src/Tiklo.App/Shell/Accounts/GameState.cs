namespace Tiklo.App.Shell.Accounts;

public enum GameState
{
    None,
    Gaming,
    NoResponsed,
}
