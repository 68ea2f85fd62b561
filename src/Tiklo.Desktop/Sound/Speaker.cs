/*
 * Decodes clips, in a background task or when first asked for, and plays them through sound
 * effects that are made once per clip. Everything goes through Load, whose lazy entries let the
 * task and a caller want the same clip while it is decoded only once. The effects are held in a
 * plain dictionary without a lock, so calls to Play must not overlap.
 */
using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Sound;

/// <summary>Plays clips on the system's sound device, and stays silent where there is none.</summary>
public sealed class Speaker : IAudioDevice
{
    readonly AssetFolder assets;
    /// <summary>
    /// Set before the constructor's body runs, so the loading task already knows whether samples
    /// are wanted.
    /// </summary>
    readonly bool audible = OpenDevice();
    readonly ConcurrentDictionary<string, Lazy<Clip?>> clips = new();
    readonly Dictionary<string, SoundEffect> effects = [];

    public Speaker(AssetFolder assets)
    {
        this.assets = assets;

        // Music first: it is the first to be wanted and would hold up a frame the longest.
        Task.Run(() =>
        {
            // False sorts before true, so the negated test puts the music names in front.
            foreach (var name in assets.Names("sounds", ".ogg").OrderBy(name => !name.StartsWith("music/")))
                Load(name);
        });
    }

    public bool Muted
    {
        get;
        set
        {
            // The master volume covers all sound effects, so muted sounds play on unheard and can
            // be heard again later.
            if (audible && value != field)
                SoundEffect.MasterVolume = value ? 0 : 1;
            field = value;
        }
    }

    /// <summary>
    /// Works without a sound device too, since the length is read even when samples are not. An
    /// unreadable clip counts as 0.
    /// </summary>
    public float Seconds(string clip) => Load(clip)?.Seconds ?? 0;

    public IPlayingSound? Play(string clip, float volume, bool loop)
    {
        if (Load(clip) is not { } decoded || !audible)
            return null;

        // Only the first play needs the samples. Later ones find the effect here, so the cached
        // clip can give its samples up and still answer Seconds.
        if (!effects.TryGetValue(clip, out var effect))
        {
            effects[clip] = effect = new(decoded.Samples, decoded.SampleRate, decoded.Channels);

            // The sound device has its own copy now.
            clips[clip] = new(decoded with { Samples = [] });
        }

        var sound = effect.CreateInstance();
        (sound.Volume, sound.IsLooped) = (Math.Clamp(volume, 0, 1), loop);
        try
        {
            sound.Play();
            return new Playing(sound);
        }
        catch (InstancePlayLimitException)
        {
            // Among so many sounds at once, nobody misses this one.
            sound.Dispose();
            return null;
        }
    }

    static bool OpenDevice()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception failure)
            when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Warning("There is no sound device, so the app runs silent.");
            return false;
        }
    }

    /// <summary>
    /// Racing callers may each make a Lazy, but one is stored and all of them wait on its value.
    /// </summary>
    Clip? Load(string name) => clips.GetOrAdd(name, static (clip, speaker) => speaker.ReadLater(clip), this).Value;

    /// <summary>
    /// A null result is kept as well, so a missing file is logged once and not tried again.
    /// </summary>
    Lazy<Clip?> ReadLater(string name) => new(() => Clip.Read(assets.PathOf($"sounds/{name}.ogg"), withSamples: audible));

    /// <summary>
    /// Stop disposes of the instance, so Pause and Resume check for that and do nothing afterwards.
    /// </summary>
    sealed class Playing(SoundEffectInstance sound) : IPlayingSound
    {
        public void Pause()
        {
            if (!sound.IsDisposed)
                sound.Pause();
        }

        public void Resume()
        {
            if (sound is { IsDisposed: false, State: SoundState.Paused })
                sound.Resume();
        }

        public void Stop() => sound.Dispose();
    }
}
