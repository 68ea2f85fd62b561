/*
 * Builds the first page, with quit, music and parents buttons along its foot, and the welcome
 * picture, which is public for use elsewhere. The buttons lead to the router, except for the music
 * button, which is given its sound source.
 */
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Home;

/// <summary>The meadow behind the child list, and the way to the parents' side.</summary>
static class MainScreenPanel
{
    /// <summary>
    /// The music source is added to the canvas and not to this page. The canvas stays shown, so
    /// hiding the page does not take the source with it.
    /// </summary>
    public static void Add(MainParts main) => main.Add(
        FullPage("MainScreen", Meadow,
            Welcome(),
            IconButton("Quit", "power", main.Router.EndGame, Theme.Slate).At(-Theme.CornerX, -Theme.CornerY),
            MusicButton.Build(main.Canvas.Add(new AudioSource("music/meadow") { Loop = true, Volume = 0.4f }))
                .At(116 - Theme.CornerX, -Theme.CornerY),
            ColouredButton("Parents", Theme.Cream, Theme.Navy, 320, "parent").Does(main.Router.ChangeToParentalCenter)
                .At(Theme.CornerX - 114, -Theme.CornerY)),
        RouterPanel.MainScreen, ManagerPanel.MainScreen);

    /// <summary>The logo and the mascot among soap bubbles, on the screen's left.</summary>
    public static SceneObject Welcome() => Area("Welcome", 700, 1000,
        Art("brand/logo", 640, 267).At(0, 330),
        Character("brand/mascot", 580).At(0, -130),
        Bubble(96, -280, 110, 3.4f), Bubble(54, -200, 170, 2.6f),
        Bubble(72, 280, -10, 3), Bubble(44, 300, -100, 2.3f)).At(-560, 0);

    /// <summary>
    /// The area holds the place and the picture inside it does the bobbing. The four bubbles have
    /// different periods, from 2.3 to 3.4 seconds, so they do not move in step.
    /// </summary>
    static SceneObject Bubble(float size, float x, float y, float seconds) =>
        Area("Bubble", size, size, Art("brand/bubble", size).With(new Bob { Height = 18, Squash = 0.05f, Seconds = seconds }))
            .At(x, y);
}
