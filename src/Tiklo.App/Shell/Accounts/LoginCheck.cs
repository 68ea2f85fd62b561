using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Shell.Accounts;

/// <summary>Asks the back-end whether a password is right.</summary>
public static class LoginCheck
{
    /// <summary>The fields of a login from this device.</summary>
    public static RequestBody Body(string account, string password) =>
    [
        ("t_user_account", account),
        ("t_user_password", password),
        ("t_ouath_provider", LoginTest.GetInstance().providerName),
        ("t_ouath_register_id", LoginTest.GetInstance().registrationId),
        ("t_ouath_uid", ManageLogin.GenerateDeviceUniqueIdentifier()),
    ];

    /// <summary>
    /// Hands the answer to this caller only. On the shared event, one login's answer could vouch for another's password.
    /// </summary>
    public static void Post(RequestBody body, Action<string> answered, Action<RequestResult>? failed = null) =>
        BackServer.GetInstance().PostTo_CheckInfo("loginCheck", body, result =>
        {
            if (result.Accepted)
                answered(ReplyJson.Read<Msg>(result.Text).ToString());
            else
                failed?.Invoke(result);
        });
}
