namespace Tiklo.App.Brush.StartUp;

/// <summary>The first scene's starter: shows the error notice until Bluetooth is up, and then leaves the scene.</summary>
public sealed class teststart : RetryingStarter
{
    protected override void OnStart()
    {
        base.OnStart();
        Initialize();
    }

    protected override void Report(bool succeeded) => BluetoothErrorMessage?.SetActive(!succeeded);

    protected override void Finish() =>
        World.Scenes.Load(AppSettings.Current.FirstScene is var first and not SceneName.Start ? first : SceneName.Main);
}
