using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games;

/// <summary>A game scene's sounds, by role. A sound that is still playing is never started again.</summary>
public sealed class SoundController : Component
{
    /// <summary>The voice prompts come in a block of twelve for each language; the two angle prompts follow.</summary>
    public const int PlaceBrushPrompt = 0, PromptsPerLanguage = 12, VoiceClips = 50;
    public const int ChineseAnglePrompt = 48, EnglishAnglePrompt = 49;

    static readonly LanguageNumber[] VoiceBlocks =
        [LanguageNumber.English, LanguageNumber.Chinese, LanguageNumber.Japanese, LanguageNumber.Spanish];

    public required AudioSource GoldSound, KillSound1, MonsterLaughter, BoxingSound1, Winsound;
    public required List<AudioSource> AttackingSounds;
    public required List<AudioSource?> voiceClip;
    public required AudioSource Backtrack, Backtrack2;

    public void playback() => Play(Backtrack);

    public void playback2() => Play(Backtrack2);

    public void playGoldSound() => Play(GoldSound);

    public void playKillSound()
    {
        Log.Debug("aaa");
        Play(KillSound1);
    }

    public void PlayMonsterLaughter() => Play(MonsterLaughter);

    public void PlayBoxingSound() => Play(BoxingSound1);

    public void AttackingSound()
    {
        if (!AttackingSounds.Exists(sound => sound.IsPlaying))
            AttackingSounds[Host.Random.Next(AttackingSounds.Count)].Play();
    }

    public void WinSound() => Play(Winsound);

    public void playVoice(int number) => Play(number >= 0 && number < voiceClip.Count ? voiceClip[number] : null);

    /// <summary>Speaks a prompt, given by its English number, in the system's language, if that has a voice.</summary>
    public void PlayPrompt(int prompt)
    {
        if (Array.IndexOf(VoiceBlocks, SystemLanguage.Number) is >= 0 and var block)
            playVoice(block * PromptsPerLanguage + prompt);
    }

    static void Play(AudioSource? sound)
    {
        if (sound is { IsPlaying: false })
            sound.Play();
    }
}
