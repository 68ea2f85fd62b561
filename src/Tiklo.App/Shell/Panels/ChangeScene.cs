/*
 * Routes the main scene between panels, games and scenes, and is reached from elsewhere through
 * GetInstance. The way to the parental centre depends on the login, and a game started through
 * Enter depends on Bluetooth, location and GamePlayed. The StartGame methods skip that check and
 * load a scene in the background directly.
 */
using Tiklo.App.Brush.StartUp;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.GameEntries;
using static Tiklo.App.Shell.Panels.RouterPanel;

namespace Tiklo.App.Shell.Panels;

/// <summary>The main scene's panel router. Which panels are open is its only state.</summary>
public sealed partial class ChangeScene() : PanelSwitcher(Count)
{
    static ChangeScene? _ChangeScene;

    public string gameName = SceneName.Castle, mainScene = SceneName.Main;

    /// <summary>
    /// Null until OnCreated has run on an instance; the ! only quiets the compiler.
    /// </summary>
    public static ChangeScene GetInstance() => _ChangeScene!;

    /// <summary>Opens the parental centre and refreshes it, or asks for a login first.</summary>
    public void ChangeToParentalCenter()
    {
        Hide(ChildList);
        if (!UserInfoManager.GetInstance().IsLoggedIn)
        {
            Show(Backdrop, Login);
            return;
        }

        Show(ParentalCentre);
        ManageLogin.GetInstance().ReLogIn();
    }

    /// <summary>Leaves the first add-child page.</summary>
    public void Return()
    {
        // The page is reached from the centre or from sign-up, and an open centre tells which one
        // to go back to.
        if (IsOpen(ParentalCentre))
            Hide(Backdrop, AddChild1);
        else
            ReturnToSignup2();
    }

    public void CloseProfile()
    {
        Log.Debug("pressed");
        Hide(Profile);
        // The level is stored under currentKidId, which SetValueToProfile must have set for the
        // child shown.
        var manager = UIManager.GetInstance();
        manager.SetDefaultLevel(manager.profile.Level);
    }

    public void ScrollToTop()
    {
        var list = rects[ParentalCentre]!.GetBelow<ScrollView>()!;
        Log.Debug(list.Object.Name);
        list.VerticalPosition = 0.5f;
    }

    public void EnterWumiduo() => Enter(BrushingGame.Castle);

    public void EnterDafeiji() => Enter(BrushingGame.Plane);

    public void StartGame1() => StartWithoutLoading(gameName);

    public void StartGame2() => StartWithoutLoading(SceneName.Shooter);

    public void StartMain()
    {
        World.Scenes.LoadInBackground(mainScene);
        Log.Debug("mainScene loaded");
    }

    public void EndGame() => World.Quit();

    protected override void OnCreated()
    {
        // The first live instance stays; a null or destroyed one is replaced.
        if (_ChangeScene is not { IsDestroyed: false })
            _ChangeScene = this;
    }

    void Enter(BrushingGame game)
    {
        Game.locationOpened = Host.LocationEnabled;
        if ((Game.locationOpened && Game.mBlueToothOpened) || UserInfoManager.GetInstance().GamePlayed == 1)
            game.Enter();
        else
        {
            // With Bluetooth on and location off, this hides the first hint and shows the second.
            rects[BluetoothHint]!.SetActive(!Game.mBlueToothOpened);
            rects[LocationHint]!.SetActive(!Game.locationOpened);
        }

        // Runs on both paths, so a game held back by the hints is remembered too.
        game.RememberAsLast();
    }

    static void StartWithoutLoading(string scene)
    {
        Log.Debug($"Game.mBlueToothOpened{Game.mBlueToothOpened}");
        World.Scenes.LoadInBackground(scene);
    }
}
