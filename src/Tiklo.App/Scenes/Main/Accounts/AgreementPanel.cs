using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.SignUp;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Accounts;

static class AgreementPanel
{
    /// <summary>Keep this true: it has to change with anything that the app or the service stores or passes on.</summary>
    public const string Content = """
        Tiklo helps children brush their teeth. It is a game and a record, not medical advice, and it does not replace a dentist. An account is for a parent or guardian, who decides what is entered about a child.

        What the Tiklo service keeps: your phone number, your name and e-mail address if you give them, and a scrambled form of your password; each child's name, gender, birthday, brushing hand and picture number; their brushing records, points and shop items; and your friends, letters and feedback. Each login also sends an identifier of this device. Guests send no brushing records.

        What this device keeps: your phone number, your children's profiles, their last brushing and their daily scores. A remembered password is kept in the system's keyring or in an encrypted file.

        Who sees it: whoever runs the Tiklo service, which runs on this computer unless it was set up elsewhere. The connection to it is not encrypted, so use only a service and a network that you trust. A dentist may follow your family if you enter their code or accept their request. Parents who know your phone number can see your name, and friends see a child's name and score in a challenge. Tiklo has no advertising and no tracking, and uses no camera, microphone or position.

        Your choice: in the parental centre you can delete a child, or your account with all its children and their brushing records, at any time.
        """;

    const float Width = 1400;

    public static void Add(MainParts main, message flow, Toggle loginTick)
    {
        var router = main.Router;
        bool SigningUp() => router.IsOpen(RouterPanel.SignUp1);
        Toggle FormTick() => SigningUp() ? flow.Agreementon : loginTick;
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

        var text = Paragraph(Content, Width - 70).Aligned(Alignment.TopLeft).Named("Agreement text");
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
