/*
 * Builds the login, guest, sign-up, recovery, country and agreement pages. Login comes early
 * because its tick is handed to the agreement page. One message object is shared by the last four,
 * so they act on the same state.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.SignUp;

namespace Tiklo.App.Scenes.Main.Accounts;

/// <summary>Every way to an account, and the way round one.</summary>
static class AccountPanels
{
    public static LoginTest Add(MainParts main)
    {
        var login = LoginPanel.Add(main);
        GuestPanel.Add(main);

        var flow = main.Canvas.Add(new message { ChangeScne = main.Router, boxbg = Theme.MessageBox });
        SignUpPanels.Add(main, flow);
        RecoveryPanels.Add(main, flow);
        CountryPanel.Add(main, flow);
        AgreementPanel.Add(main, flow, login.UsePrivay_toggle);
        return login;
    }
}
