/*
 * Builds the page of extra games from GameSelectPanel's card, in a narrower size. A press equips
 * the brushing game and then loads the chosen scene through the loading screen.
 */
using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.GameEntries;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Home;

/// <summary>The small games, which earn no points.</summary>
static class GameListPanel
{
    public static void Add(MainParts main) => main.Add(
        FullPage("GameList", Meadow,
            Label("More games", Theme.Shout with { Size = 84 }, 1200).At(0, 400),
            Row(
                Game("Spaceship", "Play with your toothbrush", "cards/spaceship", SceneName.Spaceship),
                Game("Flyer", "Flap through the gaps", "cards/flyer", SceneName.Flyer),
                Game("Catch", "Catch what falls", "cards/catch", SceneName.Catch)).Spaced(36).At(0, -30),
            BackButton(main.Router.ChangeToMain)),
        RouterPanel.GameList);

    /// <summary>
    /// Three cards of 570 with two gaps of 36 make a row 1782 wide. Equip comes first, so that it
    /// is done before the load is asked for.
    /// </summary>
    static SceneObject Game(string title, string line, Picture cover, string scene) =>
        GameSelectPanel.GameCard(title, line, cover, 570, () =>
        {
            BrushingGame.Equip();
            Glob.LoadThroughLoading(scene);
        });
}
