namespace Tiklo.App.Games;

/// <summary>Keeps the background music going for as long as its switch is on.</summary>
public sealed class PlayBg : Component
{
    public required Toggle bg;
    public required AudioSource bg_music;

    protected override void OnUpdate()
    {
        if (bg.IsOn && !bg_music.IsPlaying)
            bg_music.Play();
    }
}
