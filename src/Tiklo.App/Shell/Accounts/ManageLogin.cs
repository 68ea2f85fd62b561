/*
 * Repeats the login of a running session and supplies the device identifier that login bodies
 * carry. ReLogIn posts the session's credentials through LoginCheck, and an accepted answer makes
 * UserInfoManager ask for the account again, whose reply in turn requests the children and
 * letters.
 */
using System.Security.Cryptography;
using System.Text;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Shell.Accounts;

/// <summary>Logs the parent in again when the parental centre opens, to refresh the account, children and letters.</summary>
public sealed class ManageLogin : Component
{
    const string DefaultDeviceId = "00000000000000000000000000000000";

    static ManageLogin? _manageLogin;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    public static ManageLogin GetInstance() => _manageLogin!;

    public static string GenerateDeviceUniqueIdentifier()
    {
        // Stays null when reading fails, so a failure and an empty id both end in the default
        // below.
        string? id = null;
        try
        {
            id = Host.Push.getDeviceId();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
        }

        if (string.IsNullOrEmpty(id))
        {
            Log.Warning("Failed to get a device id. Using a default id instead.");
            id = DefaultDeviceId;
        }

        // The id is never empty here, so the result is always 32 lowercase hex digits.
        return GetMd5Hash(id);
    }

    public static string GetMd5Hash(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Does nothing when logged out. No failure handler is passed, so a failed request leaves the
    /// session as it was and shows nothing.
    /// </summary>
    public void ReLogIn()
    {
        if (Session.IsLoggedIn)
            LoginCheck.Post(LoginCheck.Body(Session.userAccount, Session.userPassward), GetMessageLogin);
    }

    public void GetMessageLogin(string answer)
    {
        if (answer == ReplyWords.LoginAccepted)
            Session.AskForAccount();
    }

    protected override void OnCreated() => _manageLogin = this;
}
