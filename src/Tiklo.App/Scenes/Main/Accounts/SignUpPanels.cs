/*
 * Builds the two sign-up pages: the phone check, then a form for the password, e-mail, dentist's
 * code and agreement. The inputs are stored on the shared flow before the form is laid out, so the
 * flow's checks and the page use the same objects. Both passwords and the e-mail are checked when
 * editing ends.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.SignUp;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Accounts;

static class SignUpPanels
{
    public static void Add(MainParts main, message flow)
    {
        var first = PhonePage.Build(main, flow, message.SignUp, "Sign up", "brand/mascot-wave", main.Router.CloseSignup1);
        (flow.signUpForm, main.Manager.CutentCountText) = (first.Form, first.CountryName);
        main.Add(first.Page, RouterPanel.SignUp1);

        (flow.inputpsd, flow.inputsubpsd) = (PasswordField("Password"), PasswordField("Confirm password"));
        (flow.Email, flow.tiklocode) = (Field("E-mail (optional)"), Field("Dentist's code (optional)"));
        // This tick is separate from the login page's. The agreement page looks it up through the
        // flow on each use, so it must be set before that page opens during sign-up.
        flow.Agreementon = LoginPanel.AgreementTick();
        flow.firstLogin = main.Canvas.Add(new FristLogin { router = main.Router });
        flow.inputpsd.EndEdit += _ => flow.Checkpsd();
        flow.inputsubpsd.EndEdit += _ => flow.Checksubpsd();
        flow.Email.EndEdit += _ => flow.Checkem();

        main.Add(
            PhonePage.PasswordPage("SignUpScene 2", "Almost there", main.Router.CloseSignup2,
                flow.inputpsd,
                flow.inputsubpsd,
                flow.Email,
                flow.tiklocode,
                LoginPanel.AgreementRow(flow.Agreementon, main.Router.ChangeToUserAgreement),
                PrimaryButton("Sign up", flow.SubmitCodeActive, Theme.FormWidth)),
            RouterPanel.SignUp2);
    }
}
