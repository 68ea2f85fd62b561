using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Accounts;

/// <summary>The automatic first login after a sign-up. Should it fail, the parent is left on the filled-in login form.</summary>
public sealed class FristLogin : Component
{
    public required ChangeScene router;

    public void LogIn(string account, string password) => LoginCheck.Post(
        [("t_user_account", account), ("t_user_password", password)],
        answer => GetMessageLogin(answer, account, password));

    public void GetMessageLogin(string answer, string account, string password)
    {
        if (answer != ReplyWords.LoginAccepted)
            return;

        UserInfoManager.GetInstance().LogIn(account, password);
        router.ChangeToParentalCenter_login();
    }
}
