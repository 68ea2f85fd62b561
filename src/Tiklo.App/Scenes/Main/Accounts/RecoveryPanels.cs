/*
 * Builds the two pages for a forgotten password: the phone check, then the new password. Both act
 * through the shared flow, which is given the phone form and the password field here, while the
 * manager gets the text for the country.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.SignUp;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Accounts;

static class RecoveryPanels
{
    public static void Add(MainParts main, message flow)
    {
        var first = PhonePage.Build(main, flow, message.Recovery, "Find Password", "brand/mascot-think", main.Router.CloseFind1);
        (flow.recoveryForm, main.Manager.CutentCountText1) = (first.Form, first.CountryName);
        main.Add(first.Page.Named("PasswordBack1"), RouterPanel.Recovery1);

        flow.newPassword = PasswordField("New password");
        flow.newPassword.EndEdit += _ => flow.Checkpsd();
        // Submitting the field does the same as pressing Confirm.
        flow.newPassword.Submitted += flow.ChangePassword;
        main.Add(
            PhonePage.PasswordPage("PasswordBack2", "New password", () => main.Router.CloseSelf(RouterPanel.Recovery2),
                flow.newPassword,
                PrimaryButton("Confirm", flow.ChangePassword, Theme.FormWidth)),
            RouterPanel.Recovery2);
    }
}
