/*
 * Runs a small timed state machine around the Bluetooth callbacks: Enter stores a state and a
 * delay, and OnUpdate carries out that state's step when the delay has run out. The derived class
 * makes the first call to Initialize. Success leads to Finish; an error leads through Deinitialize
 * back to Initialize. Going to the background cancels the pending step, and coming back begins
 * again at Deinitialize.
 */
namespace Tiklo.App.Brush.StartUp;

/// <summary>
/// Initialises Bluetooth, tries again every two seconds after an error, and starts it afresh after a spell in the background.
/// </summary>
public abstract class RetryingStarter : Component
{
    const float RetrySeconds = 1, SecondsAfterReturn = 5;

    enum States { None, DoInitialize, UnPausing, FinishScene }

    public required SceneObject? BluetoothErrorMessage;

    States _state;
    float _timeout, _timeoutToSet = 0.1f;
    bool _wasPaused;

    protected override void OnStart() => BluetoothErrorMessage?.Hide();

    protected override void OnUpdate()
    {
        // Zero or less means that nothing is pending, so a step runs once, in the frame where the
        // count reaches zero. Enter(States.None, 0) stops the machine by this rule.
        if (_timeout <= 0 || (_timeout -= Time.Delta) > 0)
            return;

        if (_state == States.FinishScene)
            Finish();
        else if (_state == States.DoInitialize)
            Initialize();
        else if (_state == States.UnPausing)
        {
            Host.Bluetooth.Deinitialize(() =>
            {
                _wasPaused = false;
                // After an error, one second passes before Deinitialize and another from here to
                // Initialize, which makes the two seconds between tries. The assignment also
                // raises the wait before Finish from 0.1 to 1 second for later successes.
                Enter(States.DoInitialize, _timeoutToSet = RetrySeconds);
            });
        }
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Debug("pausing in startup script");
        if (paused)
        {
            _wasPaused = true;
            Enter(States.None, 0);
        }
        else if (_wasPaused)
        {
            Enter(States.UnPausing, SecondsAfterReturn);
            Returned();
        }
    }

    protected void Initialize() => Host.Bluetooth.Initialize(
        () =>
        {
            Enter(States.FinishScene, _timeoutToSet);
            Report(succeeded: true);
        },
        error =>
        {
            Enter(States.UnPausing, RetrySeconds);
            Report(succeeded: false);
            Log.Warning("Error: " + error);
        });

    protected abstract void Report(bool succeeded);

    /// <summary>A moment after a successful initialisation.</summary>
    protected abstract void Finish();

    protected virtual void Returned() { }

    void Enter(States state, float timeout) => (_state, _timeout) = (state, timeout);
}
