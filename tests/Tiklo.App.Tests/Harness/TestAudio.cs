namespace Tiklo.App.Tests.Harness;

/// <summary>A sound device that notes what it was asked to play.</summary>
public sealed class TestAudio : IAudioDevice
{
    public List<string> Played { get; } = [];

    public float Seconds(string clip) => clip.StartsWith("voice/", StringComparison.Ordinal) ? 2.5f : 0.5f;

    public IPlayingSound? Play(string clip, float volume, bool loop)
    {
        TestAssets.Require("sounds/{0}.ogg", clip);
        Played.Add(clip);
        return null;
    }
}
