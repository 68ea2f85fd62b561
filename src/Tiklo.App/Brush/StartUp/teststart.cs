namespace Tiklo.App.Brush.StartUp;

/// <summary>The first scene's starter: shows the error notice until Bluetooth is up, and then leaves the scene.</summary>
public sealed class teststart : RetryingStarter
{
    static string Next => AppSettings.Current.FirstScene is var first and not SceneName.Start ? first : SceneName.Main;

    protected override void OnStart()
    {
        base.OnStart();

        // It is built, and its art read, while the splash shows, so that its first frame need not wait for either.
        World.Scenes.Prepare(Next);
        Initialize();
    }

    protected override void Report(bool succeeded) => BluetoothErrorMessage?.SetActive(!succeeded);

    protected override void Finish() => World.Scenes.Load(Next);
}
