/*
 * Puts together a scene with a card of profile values and the pop-ups that change them. One
 * DataCenterScript is shared by the summary, the forms and the player selection, and one
 * EventController joins the button that asks for the selection window to the window itself. The
 * pop-ups are built before the card because the card's buttons call into them.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.Session;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.GameEntries;
using Tiklo.App.Shell.LocalProfiles;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.LocalProfiles;

/// <summary>For developers: the profile windows that need no account. What they store lasts as long as the scene.</summary>
static class LocalProfilesScene
{
    public static void Build(SceneObject root)
    {
        var (hub, data) = (new EventController(), new DataCenterScript());
        var summary = new ProfileSummary
        {
            dataCenter = data,
            parent = Value("Parent"),
            children = Value("Children"),
            player = Value("Player"),
        };
        // Has two roles below: its changeScene handles the castle button's click, and it is itself
        // added to that button.
        var castle = new StartSceneButton();
        var signUp = ProfileForms.SignUp(data);
        // Both ways to this form, the card's button and the plus tiles of the selection, use
        // openAddChild, which empties the form before showing it.
        var addChild = ProfileForms.AddChild(data, out var openAddChild);
        var selection = PlayerSelection.Build(hub, data, openAddChild);

        root.With(hub, data, summary, new TestingScript { eventController = hub })
            .With(new UIWindowController { TikloerSelection = selection })
            .Holding(Sheet("Windows", 0,
                Backdrop("brand/backdrop-calm"),
                Card("Profiles",
                    Heading("Local profiles"),
                    Line("avatars/parent-1", "Parent", summary.parent, Button("Sign up", signUp.MakeVisible, 400)),
                    Line("avatars/child-3", "Children", summary.children, Button("Add a Tikloer", openAddChild, 400)),
                    Line("avatars/guest", "Player", summary.player,
                        PrimaryButton("Choose a player", () => hub.MakeWindowVisible(PlayerSelectionWindowScript.ID), 400)),
                    Row(ColouredButton("Tooth Castle", Theme.Sun, Theme.Navy, 460, "play").Does(castle.changeScene).With(castle),
                        Button("Login", signUp.GoToLogin, 460, "parent"))),
                selection, signUp, addChild, ProfileForms.Agreement(data),
                BackButton(() => Glob.LoadThroughLoading(SceneName.Main))));
    }

    /// <summary>
    /// Parent gives an object named ParentValue. No text is set here; the readout goes to
    /// ProfileSummary.
    /// </summary>
    static Text Value(string name) => Readout($"{name}Value", Theme.Strong, 380).Aligned(Alignment.Left);

    /// <summary>
    /// Caption and value are both 380 wide and left-aligned, so their left edges meet.
    /// </summary>
    static SceneObject Line(Picture picture, string caption, Text value, Button button) =>
        Row(Art(picture, 120), Column(Label(caption, Theme.Caption, 380).Aligned(Alignment.Left), value).Spaced(0), button)
            .Framed(Theme.Tile, Theme.Gap, Theme.Gap);
}
