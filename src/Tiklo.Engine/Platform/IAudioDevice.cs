namespace Tiklo.Engine.Platform;

/// <summary>Plays the clips under assets/sounds, named like "effects/coin".</summary>
public interface IAudioDevice
{
    /// <summary>The clip's length, also where nothing can be heard.</summary>
    float Seconds(string clip);

    /// <summary>Starts a clip. Null where there is nothing to play it on.</summary>
    IPlayingSound? Play(string clip, float volume, bool loop);
}

public interface IPlayingSound
{
    void Pause();
    void Resume();

    /// <summary>Ends the sound and frees it. Also called once it has run out.</summary>
    void Stop();
}
