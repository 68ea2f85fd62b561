using TikloSDK;

namespace Tiklo.App.Games;

/// <summary>Stops and resumes game time, and keeps the brush's button from a paused game.</summary>
public sealed class PauseTheGameScript : Component
{
    public bool paused { get; private set; }

    public void PauseTheGame() => SetPaused(true);

    public void UnPauseTheGame() => SetPaused(false);

    protected override void OnUpdate() => Time.Scale = paused ? 0 : 1;

    void SetPaused(bool wanted)
    {
        paused = wanted;
        Time.Scale = paused ? 0 : 1;
        TikloAPIScript.Instance?.GameIsReady = !paused;
    }
}
