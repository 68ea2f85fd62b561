/*
 * Counts a clip down by the time the mixer passes in, and once ended is dropped from the mixer's
 * list.
 */
namespace Tiklo.Engine.Audio;

/// <summary>One playing of a clip.</summary>
sealed class Playback(IPlayingSound? sound, float secondsLeft)
{
    public bool HasEnded { get; private set; }
    public bool IsPaused { get; private set; }

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        if (paused)
            sound?.Pause();
        else
            sound?.Resume();
    }

    public void Advance(float seconds)
    {
        // A looping clip starts with infinite seconds, which no subtraction brings to zero.
        if (!IsPaused && (secondsLeft -= seconds) <= 0)
            Stop();
    }

    public void Stop()
    {
        if (!HasEnded)
            sound?.Stop();
        HasEnded = true;
    }
}
