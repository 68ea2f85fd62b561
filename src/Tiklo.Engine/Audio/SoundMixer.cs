namespace Tiklo.Engine.Audio;

/// <summary>
/// The sounds under way. They end by the frame clock, so the app behaves the same with and without a sound
/// device.
/// </summary>
public sealed class SoundMixer
{
    readonly IAudioDevice device;
    readonly GameTime time;
    readonly List<Playback> playing = [];

    internal SoundMixer(IAudioDevice device, GameTime time) => (this.device, this.time) = (device, time);

    /// <summary>Plays a clip to its end, whatever becomes of the scene.</summary>
    public void PlayOnce(string clip, float volume = 1) => Play(clip, volume, loop: false);

    internal Playback Play(string clip, float volume, bool loop)
    {
        var playback = new Playback(device.Play(clip, volume, loop), loop ? float.PositiveInfinity : device.Seconds(clip));
        playing.Add(playback);
        return playback;
    }

    internal void ReleaseFinished()
    {
        foreach (var playback in playing)
            playback.Advance(time.UnscaledDelta);
        playing.RemoveAll(static playback => playback.HasEnded);
    }

    internal void StopAll() => playing.ForEach(playback => playback.Stop());
}
