/*
 * Checks and sends the second page of both flows: SubmitCodeActive inserts a new account,
 * ChangePassword updates a password. Each takes the account from phone and goes on only if
 * CodeFlaw finds the code confirmed for its own flow. Both give the server a callback built by
 * OnceAccepted, which holds back further submits until the reply, then empties the forms and runs
 * the step particular to that flow.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.SignUp;

// The second pages: a new account, or a new password, for the confirmed number and no other.
public sealed partial class message
{
    public InputField inputpsd = null!, inputsubpsd = null!, Email = null!, tiklocode = null!, newPassword = null!;
    public Toggle Agreementon = null!;
    public FristLogin firstLogin = null!;

    /// <summary>
    /// Shared by both submits, so a second press sends nothing while a reply is due. The callback
    /// clears it before looking at the outcome, so a failed request can be tried again.
    /// </summary>
    bool awaitsService;

    bool isPsd => AccountRules.Password.IsMatch(inputpsd.Value);

    bool isAgree => Agreementon.IsOn;

    /// <summary>
    /// The answer is dropped here and in the next two checks: Passes is called for its error box
    /// alone.
    /// </summary>
    public void Checkem() => Passes(EmailFlaw);

    public void Checkpsd() => Passes(PasswordFlaw((backFlag == SignUp ? inputpsd : newPassword).Value));

    public void Checksubpsd() => Passes(inputpsd.Value == inputsubpsd.Value ? null : "Make sure passwords are same");

    /// <summary>The sign-up button.</summary>
    public void SubmitCodeActive()
    {
        if (awaitsService || !Passes(CodeFlaw(SignUp) ?? SignUpFlaw))
            return;
        if (inputpsd.Value != inputsubpsd.Value)
        {
            inputpsd.Value = "";
            ShowError("Confirm Password！");
            return;
        }

        // Copied now because the callback empties the fields and phone through Begin before it
        // runs the steps that still need these values.
        var (account, password, email) = (phone, inputpsd.Value, Email.Value);
        var contact = "Contact" + account;
        RequestBody parent =
        [
            ("t_user_account", account), ("t_user_password", password), ("t_user_status", 1), ("t_parent_head_index", 0),
            ("t_red_flower", 20), ("t_contact_info_id", contact), ("t_dentist_id", AccountRules.DentistOf(tiklocode.Value)),
        ];
        Server.PostToServer_Insert("t_parent_info", parent, OnceAccepted("Congratulation!", account, password, () =>
        {
            Server.PostToServer_Insert("t_contact_info",
                [("t_contact_info_id", contact), ("t_phone_number", account), ("t_email", email)]);
            ChangeScne.Hide(RouterPanel.SignUp1, RouterPanel.SignUp2).Show(RouterPanel.Login);
            firstLogin.LogIn(account, password);
        }));
    }

    public void ChangePassword()
    {
        var (account, password) = (phone, newPassword.Value);
        if (awaitsService || !Passes(CodeFlaw(Recovery) ?? PasswordFlaw(password)))
            return;

        RequestBody change = [("t_user_account", account), ("t_user_password", password)];
        Server.PostToServer_Update("updatePassword", change, OnceAccepted("Changed New Password!", account, password, () =>
        {
            ChangeScne.FromFindtoMain();
            ChangeScne.Show(RouterPanel.Login);
        }));
    }

    // A flaw is what to tell the parent, or null when there is none.
    string? EmailFlaw =>
        Email.Value.Length == 0 || AccountRules.Email.IsMatch(Email.Value) ? null : "Please enter the correct email address";

    /// <summary>
    /// Tells one flaw at a time: password first, then email, then agreement. An email left empty is
    /// no flaw.
    /// </summary>
    string? SignUpFlaw => !isPsd ? "Invalid Password！" : EmailFlaw ?? (isAgree ? null : "Please confirm Agreement!");

    /// <summary>
    /// The flow has to match too, so that a code confirmed for recovery does not open an account.
    /// </summary>
    string? CodeFlaw(int flow) => isPassed && backFlag == flow ? null : "Verification code is wrong";

    static string? PasswordFlaw(string password) => AccountRules.Password.IsMatch(password) ? null : AccountRules.PasswordHint;

    bool Passes(string? flaw)
    {
        if (flaw is not null)
            ShowError(flaw);
        return flaw is null;
    }

    /// <summary>
    /// Sets awaitsService while the callback is being built, not when it runs, so call this only in
    /// the act of sending; otherwise no reply would come to release the submits.
    /// </summary>
    Action<RequestResult> OnceAccepted(string goodNews, string account, string password, Action goOn)
    {
        awaitsService = true;
        return request =>
        {
            awaitsService = false;
            if (Failed(request))
                return;

            (succedmsg, issucced, isError, frameCount) = (TTABLE.Show(goodNews), true, false, BoxFrames);
            RememberedAccount.Remember(account, LoginTest.GetInstance().remember.IsOn ? password : null);
            Begin(backFlag);
            goOn();
        };
    }
}
