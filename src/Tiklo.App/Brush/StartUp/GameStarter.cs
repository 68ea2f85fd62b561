namespace Tiklo.App.Brush.StartUp;

/// <summary>The plainest starter: it never tries again, and it also notes whether the location service is on.</summary>
public sealed class GameStarter : Component
{
    static bool mInit;

    /// <summary>Bluetooth has been shut down for the present spell in the background.</summary>
    public bool mDeInit { get; private set; }

    protected override void OnStart()
    {
        Log.Debug("Initialize00");
        if (!mInit)
            Initialize();
        mInit = true;
        Initialize();
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Debug(paused ? "游戏暂停 一切停止" : "游戏开始  万物生机");
        if (paused)
            Host.Bluetooth.Deinitialize(() => mDeInit = true);
        else
            mDeInit = false;
    }

    static void Initialize()
    {
        Log.Debug("Initialize");
        Host.Bluetooth.Initialize(static () => Game.mBlueToothOpened = true, static error =>
        {
            Log.Warning("Error: " + error);
            Game.mBlueToothOpened = false;
        });
        Game.locationOpened = Host.LocationEnabled;
    }
}
