namespace Tiklo.App.Brush.StartUp;

/// <summary>Looks after Bluetooth for the whole run, and records in <see cref="Game"/> whether it is up.</summary>
public sealed class GameStarterScript : RetryingStarter
{
    static bool mInit;

    protected override void OnStart()
    {
        base.OnStart();

        // The notice belongs to the start-up scene, which this object outlives.
        BluetoothErrorMessage = null;
        if (mInit)
            return;

        mInit = true;
        Initialize();
        Host.Desktop.KeepScreenAwake();
    }

    protected override void Report(bool succeeded) => Game.mBlueToothOpened = succeeded;

    protected override void Finish() => Game.mBlueToothOpened = true;

    protected override void Returned()
    {
        if (!Game.mBlueToothOpened)
            World.Quit();
    }
}
