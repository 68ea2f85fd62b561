/*
 * Switches the main scene's panels by their ManagerPanel indexes and keeps one step of history.
 * Step is the core: it hides one panel, shows another and records the pair in the static lastnum
 * and currentnum, which WindowBack reads to return. Direct Show and Hide calls leave that pair
 * alone. Other code comes in through GetInstance, which needs OnCreated to have run first.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Shell.Panels;

/// <summary>The main scene's panel manager: one step of history, and what the panels know of each other.</summary>
public sealed partial class UIManager() : PanelSwitcher(ManagerPanel.Count)
{
    static UIManager? _Instance;

    /// <summary>The panel that the last step showed, and the one before it.</summary>
    public static int currentnum, lastnum;

    /// <summary>Tells of a request that failed, for the panels without a box of their own.</summary>
    public Notice notice = null!;
    public SceneObject? infoPanel, userProtocol;

    public static UIManager GetInstance() => _Instance!;

    public void Chang(int b)
    {
        ShowCountry();
        Step(currentnum, b);
    }

    public void Chang()
    {
        Log.Debug(string.Join(", ", rects.OfType<SceneObject>()));
        Show(ManagerPanel.AddChild1);
    }

    /// <summary>
    /// For a logged-in parent b is ignored and MainScreen opens.
    /// </summary>
    public void Center_Parent(int b) => Step(currentnum, UserInfoManager.GetInstance().IsLoggedIn ? ManagerPanel.MainScreen : b);

    public void Chang10to5()
    {
        ShowCountry();
        // Starts from CountryList whatever currentnum holds.
        Step(ManagerPanel.CountryList, ManagerPanel.MainScreen);
    }

    /// <summary>
    /// The step back is itself recorded, so a second call undoes the first: with last 4 and current
    /// 6 it shows 4, leaving last 6 and current 4.
    /// </summary>
    public void WindowBack() => Step(currentnum, lastnum);

    public void LoginOut()
    {
        UserInfoManager.GetInstance().LogOut();
        resetDrZorv();
        Hide(ManagerPanel.MainScreen, ManagerPanel.ParentalCentre).Show(ManagerPanel.Login);
    }

    public void TurnUI(string name, bool shown) => Object.Tree().FirstOrDefault(each => each.Name == name)?.SetActive(shown);

    public void StartGame() => World.Scenes.Load(1);

    public void BackToMainScene() => World.Scenes.Load(0);

    public void exitToMainScene() => World.Scenes.Load(SceneName.Castle);

    public void BluetoothContinue() => Hide(ManagerPanel.BluetoothHint);

    public void CloseInfoPanel() => infoPanel?.Hide();

    public void ActiveslefUserProtocol(int shown) => userProtocol?.SetActive(shown == 1);

    protected override void OnCreated()
    {
        // A live instance is kept, yet the country below is set back to its default by each
        // instance created.
        if (_Instance is not { IsDestroyed: false })
            _Instance = this;
        (Glob.cutentCountname, Glob.CountCode) = ("中国", "86");
        Log.Debug($"{rects.Length}");
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && World.Scenes.Name == SceneName.Main)
            World.Quit();
    }

    void Step(int from, int to)
    {
        Hide(from).Show(to);
        (lastnum, currentnum) = (from, to);
    }
}
