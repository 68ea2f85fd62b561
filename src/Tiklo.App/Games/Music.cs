namespace Tiklo.App.Games;

/// <summary>The button that switches a game's music and spoken prompts on and off. Every game starts with them on.</summary>
public sealed class Music : Component
{
    /// <summary>The on-icon. Those who speak prompts look at whether it is active.</summary>
    public required SceneObject music;
    public required SceneObject unMusic;
    public required AudioSource bg;
    public SoundController? sc;

    protected override void OnStart() => onclick();

    void onclick()
    {
        ShowIcon(on: true);
        Object.Get<Button>()!.Does(Toggle);
    }

    void Toggle()
    {
        ShowIcon(on: !music.IsActive);
        if (music.IsActive)
        {
            bg.Play();
            return;
        }

        bg.Stop();
        foreach (var prompt in sc?.voiceClip ?? [])
            prompt?.Stop();
    }

    void ShowIcon(bool on)
    {
        music.SetActive(on);
        unMusic.SetActive(!on);
    }
}
