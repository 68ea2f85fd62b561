/*
 * Assembles the account pages under the given root and opens on the login page. The child list and
 * the parental centre belong to the main scene, so one hidden page takes both places and loads
 * that scene as soon as it is shown.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.GameEntries;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Accounts;

/// <summary>The account pages by themselves, with short cuts to the brushing games. All else leads to the main scene.</summary>
static class LogInScene
{
    public static void Build(SceneObject root)
    {
        var main = new MainParts();
        var leave = Page("ToMainScene").With(new WhenShown(() => World.Current.Scenes.Load(SceneName.Main))).Hidden();
        main.Add(leave, RouterPanel.ChildList);
        main.Enter(leave, RouterPanel.ParentalCentre);
        AccountPanels.Add(main);

        var games = main.Canvas.Add(new Youxitiaozhuan1());
        // AccountPanels.Add has to run before this, because it registers the login page that is
        // looked up here.
        var login = main.Router.rects[RouterPanel.Login]!;
        login.AddChild(Row(
            ColouredButton("Tooth Castle", Theme.Sun, Theme.Navy, 380, "play").Does(games.EnterWumiduo),
            ColouredButton("Sky Heroes", Theme.Sun, Theme.Navy, 380, "play").Does(games.EnterDafeiji)).At(-500, -Theme.CornerY));
        login.Show();
        root.AddChild(main.Canvas);
    }
}
