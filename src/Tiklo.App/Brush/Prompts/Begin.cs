using TikloSDK;

namespace Tiklo.App.Brush.Prompts;

/// <summary>The start button on the screen, which stands in for the one on the brush.</summary>
public sealed class Begin : Component
{
    public required LiveTikloScript _LiveTikloScript;

    /// <summary>The background music.</summary>
    public AudioSource? bg;

    public void mMakeVisibility() => _LiveTikloScript.ButtonPushed = true;

    public void playBg()
    {
        if (bg is { IsPlaying: false })
            bg.Play();
    }
}
