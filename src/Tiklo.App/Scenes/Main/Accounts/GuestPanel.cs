/*
 * Asks for confirmation before someone plays without an account, and says what is kept and what is
 * not. From here a visitor can sign up, go on as a guest or go back. Only PlayAsGuest touches the
 * session; the other two ways just call the router.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Accounts;

static class GuestPanel
{
    // The score history and the last brushing belong to the device, so a guest's castle games are kept too.
    const string Notice = "Guests can play every game. Points and a child's brushing records are only kept with an account. "
        + "Castle game scores and the last brushing stay on this device, for everyone who plays on it.";

    public static void Add(MainParts main)
    {
        var router = main.Router;
        void PlayAsGuest()
        {
            // The flag is set before either router call, so whatever they bring up already finds a
            // guest's session.
            main.Session.playsAsGuest = true;
            router.StartGameWithGuest();
            router.BackToMainScene1();
        }

        main.Add(
            FullPage("GuestConfirm", Meadow,
                Card("Card",
                    Art(Avatars.Guest, 280),
                    Heading("Play without an account?", 860),
                    Paragraph(Notice, 860),
                    Row(Button("Sign up", router.ContinueRegister, 400), PrimaryButton("Play as guest", PlayAsGuest, 400)))
                        .With(new EaseIn()),
                BackButton(router.CloseConfirm)),
            RouterPanel.GuestConfirm);
    }
}
