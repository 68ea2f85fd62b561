using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Accounts;

static class GuestPanel
{
    public static void Add(MainParts main)
    {
        var router = main.Router;
        void PlayAsGuest()
        {
            main.Session.playsAsGuest = true;
            router.StartGameWithGuest();
            router.BackToMainScene1();
        }

        main.Add(
            FullPage("GuestConfirm", Meadow,
                Card("Card",
                    Art(Avatars.Guest, 280),
                    Heading("Play without an account?", 860),
                    Paragraph("Guests can play every game. Points and brushing records are only kept with an account.", 860),
                    Row(Button("Sign up", router.ContinueRegister, 400), PrimaryButton("Play as guest", PlayAsGuest, 400)))
                        .With(new EaseIn()),
                BackButton(router.CloseConfirm)),
            RouterPanel.GuestConfirm);
    }
}
