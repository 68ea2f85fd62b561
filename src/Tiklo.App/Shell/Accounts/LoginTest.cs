/*
 * Runs the login form and routes the parent onward. At the start whatwedofirstlogin recalls the
 * last family and opens either the main screen or the form. LogIn posts the credentials through
 * LoginCheck, whose answer comes back to GetMessageLogin; an accepted one is remembered, starts
 * the session in UserInfoManager and asks for pending dentist requests. LoginCheck.Body reads the
 * push registration from this instance, so the screen must have been created before any login body
 * is built.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Accounts;

/// <summary>The login screen. It also decides whether the main scene opens with that screen or with the children.</summary>
public sealed class LoginTest() : MessageBoxOwner(BoxFrames, BoxFrames, fontSize: 70)
{
    const int BoxFrames = 90;

    static LoginTest? _myLogin;

    public required ChangeScene router;
    public required InputField InputPhone, InputPsd;
    public required Toggle remember, UsePrivay_toggle;
    /// <summary>
    /// Empty until the push service calls SendRegistrationId; a login posted earlier carries the
    /// empty values.
    /// </summary>
    public string providerName = "", registrationId = "";

    static UserInfoManager Session => UserInfoManager.GetInstance();

    public static LoginTest GetInstance() => _myLogin!;

    public void SendRegistrationId(string provider, string id) => (providerName, registrationId) = (provider, id);

    /// <summary>
    /// Switching the toggle off only clears the form. The stored password goes at the next accepted
    /// login, when Remember receives null.
    /// </summary>
    public void remembermeornot() =>
        (InputPhone.Value, InputPsd.Value) = remember.IsOn ? (RememberedAccount.Account, RememberedAccount.Password) : ("", "");

    public void whatwedofirstlogin()
    {
        // This has to come first, because it sets the FamilyAccount that is read below.
        Session.RecallFamily();
        Session.ShowFamily();
        // A family that is logged in or remembered counts as having agreed; a guest gets past the
        // form without the tick.
        UsePrivay_toggle.IsOn = Session.FamilyAccount.Length > 0;
        if (UsePrivay_toggle.IsOn || Session.playsAsGuest)
            router.BackToMainScene();
        else
            router.Show(RouterPanel.Login).Hide(RouterPanel.MainScreen, RouterPanel.ChildList);
    }

    public void LogIn()
    {
        if (!UsePrivay_toggle.IsOn)
        {
            ShowError("Please tick to agree to the service\nagreement  and privacy policy below!");
            return;
        }

        // During a session its own credentials are sent and the form is ignored.
        var (account, password) = Session.IsLoggedIn
            ? (Session.userAccount, Session.userPassward) : (InputPhone.Value, InputPsd.Value);
        // The lambda keeps the pair that was sent, so editing the fields while waiting cannot
        // change which password gets remembered.
        LoginCheck.Post(
            LoginCheck.Body(account, password),
            answer => GetMessageLogin(answer, account, password),
            failure => ShowError(failure.Outcome == RequestOutcome.Refused ? "Password is wrong" : Notice.Explain(failure)));
    }

    public void GetMessageLogin(string answer, string account, string password)
    {
        // The request itself succeeded here, but its message may still refuse the login. Only this
        // path empties the password field; a failed request leaves it for another try.
        if (answer != ReplyWords.LoginAccepted)
        {
            InputPsd.Value = "";
            ShowError("Password is wrong");
            return;
        }

        // Must be asked before Session.LogIn, which sets the status to logged in and would keep
        // the form from closing.
        if (!Session.IsLoggedIn)
            Leave();
        // The account is stored either way, while null deletes its password.
        RememberedAccount.Remember(account, remember.IsOn ? password : null);
        Session.LogIn(account, password);
        // Sent after Session.LogIn, since GetFriendsPendingBack drops replies while nobody is
        // logged in.
        BackServer.GetInstance().PostTo_SelectInfo("selectPendings", RequestBody.ForAccount(account));
    }

    public void Checkpsd()
    {
        if (!AccountRules.Password.IsMatch(InputPsd.Value))
            ShowError(AccountRules.PasswordHint);
    }

    public void UpdateUserName() => UIManager.GetInstance().UpdateUserName();

    public void GoBackToPlaySession() => World.Scenes.Load(SceneName.Castle);

    protected override void OnCreated() => (_myLogin, InputPhone.Keyboard) = (this, KeyboardKind.NumberPad);

    protected override void OnStart() => Host.Push.Register(SendRegistrationId);

    // The main screen lies open under the form only when the parent was on the way to the parental centre.
    void Leave()
    {
        isError = false;
        router.Hide(RouterPanel.SignUp1, RouterPanel.Recovery1, RouterPanel.GuestConfirm, RouterPanel.Agreement);
        if (router.IsOpen(RouterPanel.MainScreen))
            router.ChangeToParentalCenter_login();
        else
        {
            router.CloseLogin();
            router.BackToMainScene();
        }
    }
}
