/*
 * Assembles the space tour, in which a ship visits places in the mouth and the child brushes
 * there. Build makes the shared parts in order of need: sounds, music, brush rig, pause menu, ship
 * and ending. SpaceShipDisplay then receives the ship, camera, sounds and target, and is the link
 * between the tour and what is seen. The event hub is given to the ship and also placed on the
 * root, so both use the same one. When the tour is over, the display's ending callback swaps the
 * controls for the final popup.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.SpaceTour;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.MiniGames.MiniGameParts;

namespace Tiklo.App.Scenes.MiniGames;

/// <summary>A little ship tours the mouth among the stars, and the child brushes wherever it stops.</summary>
static class SpaceshipScene
{
    /// <summary>
    /// One surface moves the progress track by 1/60, so this count has to agree with the length of
    /// the tour.
    /// </summary>
    const int Surfaces = 60;
    const float SideX = 784, SideWidth = 284;

    public static void Build(SceneObject root)
    {
        // These three go on the root further down, but the ship and the menu need them earlier.
        var (hub, pause, exit) = (new EventController(), new PauseTheGameScript(), new Gamebutton());
        var (mouth, camera, sounds) = (new MouthView(), MouthView.FrontCamera(), SoundBank.Build());
        var music = MusicButton.Build(sounds.Backtrack2, sounds);
        // The rig needs the sounds and the music button, and the menu after it borrows the rig's
        // indicator, so these lines cannot change places.
        var rig = new BrushRig(sounds, music);
        var menu = new PauseMenu(pause, exit.SureClick, music, rig.Prompts.Indicator.At(Theme.CornerX - 236, Theme.CornerY));
        var ship = new SpaceShipObject { teethBase = mouth.TeethBase, eventController = hub }.On("Ship");
        var ending = Ending(exit.SureClick);
        // An index outside the list yields null, and then no brush model is shown, where plain
        // indexing would throw.
        rig.Models.ElementAtOrDefault(SceneInfoSync.Instance.BrushItem)?.Show();

        // The dial is the same picture as the track and lies over it, so its radial fill covers
        // the yellow with green bit by bit.
        var dial = Art("spaceship/target", 116);
        (dial.Colour, dial.FillKind) = (Theme.DeepMint, FillKind.Radial);
        var track = Art("spaceship/target", 116);
        track.Colour = Theme.Sun;
        var foam = new Particles("effects/foam") { Burst = 1, Life = 0.45f, Size = 46, Speed = 170, Radius = 26, Spin = 120 };
        var stars = new Particles("effects/star") { Burst = 16, Size = 56, Speed = 420, Colours = Theme.Confetti };
        var target = new SceneObject("Target", foam, stars).Holding(track, dial);

        var display = new SpaceShipDisplay
        {
            ship = ship,
            sounds = sounds,
            camera = camera,
            jawText = Readout("Jaw", Theme.Strong with { Size = 34 }, SideWidth),
            target = target.Transform,
            dial = dial,
            foam = foam,
            stars = stars,
            ending = () =>
            {
                // The popup is a child of the Hud and the menu is not, so each has to be hidden or
                // shown by itself. With the buttons gone, the popup's own two are the ways on.
                menu.HideButtons();
                target.Hide();
                ending.Show();
            },
        };

        // The ending comes last in the Hud so that it lies over the target, the cards and the
        // messages.
        root.With(hub, pause, exit, display).Holding(
            Scenery("spaceship/backdrop"),
            camera, mouth.Root.With(new TransparentTeeth()), rig.Root, sounds, ship, Saucer(ship),
            Sheet("Hud", 1,
                target,
                ProgressTrack.Build("spaceship/ship", 1f / Surfaces).At(0, Theme.CornerY),
                SideCard(display.jawText, SideMarkers.Build().Sized(SideWidth, 290)).At(-SideX, 0),
                Bubbles().At(SideX, 0),
                rig.Prompts.Messages,
                ending),
            menu.Object);
    }

    /// <summary>
    /// Ship itself has no picture; this is its visible shape, moved by ShipFlight. It is drawn on
    /// top so that teeth do not hide it, and starts at a height of 14.
    /// </summary>
    static SceneObject Saucer(SpaceShipObject ship) =>
        new SpriteRenderer("spaceship/ship", 3.8f, 3.8f) { FacesCamera = true, OnTop = true, Order = 1 }
            .On("Saucer").With(new Blink(), new ShipFlight(ship)).At(0, 14);

    static SceneObject Bubbles()
    {
        // Starts at "0", so the card is not blank before the first hit changes it.
        var count = Readout("Bubbles", Theme.Heading, SideWidth, "0");
        var foam = Art("effects/foam", 170).With(new Bob());
        foam.Colour = Theme.DeepSky;
        return SideCard(Label("Bubbles", Theme.Strong with { Size = 34 }, SideWidth).Named("Caption"), foam, count)
            .With(new IncreaseWhenMonsterHit { theText = count });
    }

    static SceneObject SideCard(params IEnumerable<SceneObject> children) =>
        Column(children).Spaced(Theme.SmallGap).Framed(Theme.Card, Theme.SmallGap, Theme.Gap);

    /// <summary>
    /// Going home is passed in and is the same action the pause menu uses, while playing again
    /// reloads the current scene and so starts from a fresh Build.
    /// </summary>
    static SceneObject Ending(Action goHome) => Popup("Ending",
            Prize("brand/mascot-cheer", 320),
            Heading("Mission complete!"),
            Paragraph("You brushed every side of every tooth."),
            Row(Button("Play again", () => World.Current.Scenes.Reload(), 380, "restart"),
                PrimaryButton("Home", goHome, 380, "home")))
        .Holding(Confetti().At(0, 200));
}
