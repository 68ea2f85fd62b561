/*
 * Runs only while clicked is set: checkClicked starts it and locks the button, OnUpdate takes off
 * each frame's time, and Stop, at zero or when called from outside, restores the full 60 seconds
 * for the next start.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.SignUp;

/// <summary>Counts down on the send-code button until another code may be asked for.</summary>
public sealed class Timer : Component
{
    const float Seconds = 60;

    public required Button send;
    public required Text timeText;
    public float timeLeft = Seconds;
    public bool clicked;

    public void checkClicked() => (clicked, send.Interactable) = (true, false);

    public void Stop() => (clicked, timeLeft, send.Interactable, timeText.Value) = (false, Seconds, true, TTABLE.Show("Send"));

    protected override void OnUpdate()
    {
        if (!clicked)
            return;

        timeLeft -= Time.Delta;
        // The cast cuts off the fraction, so 59.4 shows as 59.
        timeText.ShowNumber((int)timeLeft);
        if (timeLeft <= 0)
            Stop();
    }
}
