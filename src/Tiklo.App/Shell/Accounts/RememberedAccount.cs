using Tiklo.App.Backend;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.Accounts;

/// <summary>The parent who used this device last. The password lives in the credential store and nowhere else.</summary>
public static class RememberedAccount
{
    public static string Account => Prefs.GetString(PreferenceKeys.LastAccount);

    /// <summary>Empty when none is remembered.</summary>
    public static string Password => Account.Length > 0 ? Credentials.Read(Account) ?? "" : "";

    static Preferences Prefs => World.Current.Prefs;
    static ICredentialStore Credentials => World.Current.Host.Credentials;

    /// <param name="password">One that the back-end has accepted, or null to remember none.</param>
    public static void Remember(string account, string? password)
    {
        Prefs.SetString(PreferenceKeys.LastAccount, account);
        if (password is null)
            Credentials.Delete(account);
        else
            Credentials.Write(account, password);
    }

    /// <summary>Removes every trace of a deleted account.</summary>
    public static void Forget(string account)
    {
        ChildCache.SetIds(account, []);
        foreach (var key in new[] { account, PreferenceKeys.Childs(account), PreferenceKeys.ParentHeadIndex(account) })
            Prefs.Delete(key);
        if (Account == account)
            Prefs.Delete(PreferenceKeys.LastAccount);
        Credentials.Delete(account);
    }
}
