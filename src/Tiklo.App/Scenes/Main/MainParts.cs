using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Scenes.Main;

/// <summary>What the panels' builders share: the components that they bind their controls to and hand their views to.</summary>
sealed class MainParts
{
    readonly List<Action> handOvers = [];

    public MainParts()
    {
        Canvas = Ui.Sheet("UIstuff", 0).With(Router, Manager);
        Manager.notice = Canvas.Add(new Notice { boxbg = Theme.MessageBox });
        HandOver(() => Session.cs = Router);
    }

    /// <summary>Always shown, so it is also the place for a component that must run while its panel is closed.</summary>
    public SceneObject Canvas { get; }

    public ChangeScene Router { get; } = new();
    public UIManager Manager { get; } = new();
    public MainFrame Frame { get; } = new();
    public SceneObject Settings { get; } = SettingsPage.Build();
    public UserInfoManager Session { get; } = UserInfoManager.GetInstance();

    /// <summary>On the way to the letters, while one is unread.</summary>
    public SceneObject UnreadBadge { get; } = MainUi.UnreadMark("Unread letters");

    /// <summary>
    /// Gives a kept object a part of this scene once the scene comes to life, before any of its components is created.
    /// The scene is built while the one before it still runs, perhaps on another thread, so until then its builders
    /// leave the living objects alone.
    /// </summary>
    public void HandOver(Action handOver) => handOvers.Add(handOver);

    /// <summary>The component that does them: the first on the scene's root, so that it comes to life first.</summary>
    public Component HandOvers() => new WhenShown(() => handOvers.ForEach(static each => each()));

    /// <summary>Lays a panel over all that were added before it, and enters it in either array or both.</summary>
    public SceneObject Add(SceneObject panel, int? router = null, int? manager = null) =>
        Canvas.AddChild(Enter(panel, router, manager));

    /// <summary>Enters a part of a panel in the arrays and leaves it where it is.</summary>
    public SceneObject Enter(SceneObject panel, int? router = null, int? manager = null)
    {
        if (router is { } routerIndex)
            Router.rects[routerIndex] = panel;
        if (manager is { } managerIndex)
            Manager.rects[managerIndex] = panel;
        return panel;
    }
}
