/*
 * Builds the login form and the LoginTest component that acts on it. The inputs are created inside
 * the component and then laid out on the page, so logic and layout share the same objects. Add
 * returns the component because the agreement page needs its tick. AgreementTick and AgreementRow
 * serve the sign-up form as well.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Main.Home;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Accounts;

static class LoginPanel
{
    /// <summary>
    /// Two controls of this width and the gap between them fill exactly one form width.
    /// </summary>
    const float Half = (Theme.FormWidth - Theme.Gap) / 2;

    public static LoginTest Add(MainParts main)
    {
        var router = main.Router;
        var login = main.Canvas.Add(new LoginTest
        {
            router = router,
            InputPhone = Field("Phone number"),
            InputPsd = PasswordField("Password"),
            remember = Checkbox("Remember me", Half),
            UsePrivay_toggle = AgreementTick(),
            boxbg = Theme.MessageBox,
        });
        login.remember.IsOn = true;
        login.InputPsd.EndEdit += _ => login.Checkpsd();
        // Submitting the password field leads to the same LogIn as pressing the button.
        login.InputPsd.Submitted += login.LogIn;

        // A family that came from the main screen goes back to it; a new one may skip.
        var (back, skip) = (BackButton(router.CloseLogin), LinkButton("Skip", router.ChangeToSkip));
        // Runs each time the page is shown, since the main screen may be open at one showing and
        // not at the next. The skip link takes the opposite of the state just given to the back
        // button, so one of the two is offered and not both.
        void Open()
        {
            login.remembermeornot();
            back.Object.SetActive(router.IsOpen(RouterPanel.MainScreen));
            skip.Object.SetActive(!back.Object.IsActive);
        }

        main.Add(
            FullPage("Login", Meadow,
                    MainScreenPanel.Welcome().At(-500, 0),
                    Card("Form",
                            Heading("Login"),
                            login.InputPhone,
                            login.InputPsd,
                            Column(
                                Row(login.remember, LinkButton("Find Password", router.test3, Half)),
                                AgreementRow(login.UsePrivay_toggle, () => main.Manager.ActiveslefUserProtocol(1))).Spaced(0),
                            Row(Button("Sign up", router.ChangeToSignUp1, Half), PrimaryButton("Login", login.LogIn, Half)),
                            skip)
                        .With(new EaseIn { From = 0.95f }).At(380, 0),
                    back)
                .With(new WhenShown(Open)),
            RouterPanel.Login, ManagerPanel.Login);
        return login;
    }

    public static Toggle AgreementTick() => Checkbox("I accept the agreement and privacy policy", 560).Named("Agree");

    /// <summary>
    /// The caller supplies the way to the agreement, because login opens it through the manager and
    /// sign-up through the router.
    /// </summary>
    public static SceneObject AgreementRow(Toggle tick, Action read) => Row(tick, LinkButton("Read", read, 180)).Spaced(0);
}
