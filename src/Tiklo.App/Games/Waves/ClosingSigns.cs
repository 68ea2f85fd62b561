using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Display;
using static Tiklo.App.Games.Shooter.GameController;

namespace Tiklo.App.Games.Waves;

/// <summary>Calls for spitting and then for the tongue, by the clock, counting from each time that its object is shown.</summary>
public sealed class ClosingSigns : Component
{
    const float BrushingSeconds = 2 * bitingWaitTime + WaveControl.waveStartWaitTime;

    public required SignBoard Sign;
    public required Emitter emitter;

    protected override void OnEnabled()
    {
        StartRoutine(SpitSign());
        StartRoutine(TongueSign());
    }

    protected override void OnDisabled() => Sign.Hide();

    IEnumerator<Wait> SpitSign() => Call(nameof(SpitSign), TTABLE.Show("Good job! Time to spit"), BrushingSeconds, spitWaitTime);

    IEnumerator<Wait> TongueSign() =>
        Call(nameof(TongueSign), TTABLE.Show("Great! Time to brush tongue"), BrushingSeconds + spitWaitTime, tongueWaitTime);

    IEnumerator<Wait> Call(string name, string words, float after, float seconds)
    {
        yield return Wait.Seconds(after);
        Log.Debug($"{name} : CurrentWave = {emitter.currentWave}");
        Sign.Show(words);
        yield return Wait.Seconds(seconds);

        // The next sign may have taken the board a frame before.
        if (Sign.Words.Value == words)
            Sign.Hide();
    }
}
