namespace Tiklo.Engine.Audio;

/// <summary>Plays one clip, such as "effects/coin". Hiding its object stops it; pausing the game does not.</summary>
public sealed class AudioSource(string clip) : Component
{
    Playback? playback;

    public string Clip => clip;
    public float Volume { get; init; } = 1;
    public bool Loop { get; init; }
    public bool PlayWhenEnabled { get; init; }

    public bool IsPlaying => playback is { HasEnded: false, IsPaused: false };

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (playback is { HasEnded: false, IsPaused: true })
        {
            playback.SetPaused(false);
            return;
        }

        Stop();
        if (Object.IsShown)
            playback = World.Sounds.Play(clip, Volume, Loop);
    }

    public void Pause()
    {
        if (IsPlaying)
            playback!.SetPaused(true);
    }

    public void Stop() => playback?.Stop();

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
