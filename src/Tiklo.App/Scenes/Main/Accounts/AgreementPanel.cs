/*
 * Shows the agreement text with a tick and an OK button, for both the login page and the sign-up
 * form. Whether RouterPanel.SignUp1 is open decides which of the two is being served, and that one
 * test picks both the tick to mirror and the way to close. The tick is read from the form when the
 * page is shown and written back at every change.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.SignUp;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Accounts;

static class AgreementPanel
{
    const float Width = 1400;

    public static void Add(MainParts main, message flow, Toggle loginTick)
    {
        var router = main.Router;
        bool SigningUp() => router.IsOpen(RouterPanel.SignUp1);
        Toggle FormTick() => SigningUp() ? flow.Agreementon : loginTick;
        // OK and the back button both end here. The tick has been copied to the form by then, so
        // going back doesn't undo it.
        void Close()
        {
            if (SigningUp())
                flow.gosing2scene();
            else
                main.Manager.ActiveslefUserProtocol(0);
        }

        (flow.acception, flow.acceptedButton) = (Checkbox("I agree", 520), PrimaryButton("OK", Close).Hidden());
        flow.acception.Changed += agreed => FormTick().IsOn = agreed;
        flow.acception.Changed += _ => flow.acceptornot();

        var text = Paragraph(Agreement.Content, Width - 70).Aligned(Alignment.TopLeft).Named("Agreement text");
        text.Style = Theme.Body with { Size = 32 };
        main.Manager.userProtocol = main.Add(
            FullPage("Agreement", CalmSky,
                Card("Card",
                    Heading("Agreement and privacy policy", Width),
                    ScrollList("Text", Width, 660, text),
                    Area("Answer", Width, Theme.ControlHeight, flow.acception.At(-440, 0), flow.acceptedButton.At(500, 0))),
                BackButton(Close)).With(new WhenShown(() => flow.acception.IsOn = FormTick().IsOn)),
            RouterPanel.Agreement);
    }
}
