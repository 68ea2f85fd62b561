using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Main.Accounts;
using Tiklo.App.Scenes.Main.Family;
using Tiklo.App.Scenes.Main.Home;
using Tiklo.App.Scenes.Main.Shop;
using Tiklo.App.Scenes.Main.Social;
using Tiklo.App.Scenes.Records;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Scenes.Main;

/// <summary>The main scene, panel by panel from the bottom up.</summary>
static class MainScene
{
    public static void Build(SceneObject root)
    {
        var main = new MainParts();
        root.Add(main.HandOvers());
        main.HandOver(() => main.Session.mainFrame = main.Frame);

        // For children
        MainScreenPanel.Add(main);
        ChildListPanel.Add(main);
        GameSelectPanel.Add(main);
        GameListPanel.Add(main);

        // For parents
        ParentalCentrePanel.Add(main);
        main.Manager.mask = main.Add(Ui.Dim().Hidden(), RouterPanel.Backdrop, ManagerPanel.Backdrop);
        main.Enter(main.Manager.mask, RouterPanel.ShopBackdrop);

        // Records
        CalendarPanel.Add(main);

        // Shop and settings
        ShopPanel.Add(main);
        main.Add(main.Settings);

        // Letters and feedback
        LetterPanels.Add(main);

        // The family and its account
        AddChildPanels.Add(main);
        ProfilePanels.Add(main);
        DeviceInfoPanel.Add(main);
        ConfirmPanels.Add(main);
        main.Frame.loginT = AccountPanels.Add(main);

        // Over everything: friends, dentists and hints
        SocialPanels.Add(main);
        HintPanels.Add(main);

        root.AddChild(main.Canvas.With(new ManageLogin(), main.Frame, new WayBackToCentre(), MainLabels.Bind(main)));
    }
}
