/*
 * Collects a game's sounds on a single object and hands them to a SoundController on that same
 * object. The local functions add each source to the bank as they create it, so filling a property
 * of the controller also puts its source in place.
 */
using Tiklo.App.Games;

namespace Tiklo.App.Scenes.GameParts;

/// <summary>The sounds of a brushing game.</summary>
static class SoundBank
{
    const float MusicVolume = 0.5f;

    public static SoundController Build()
    {
        var bank = new SceneObject("Sounds");
        AudioSource Effect(string name) => bank.Add(new AudioSource($"effects/{name}"));
        // Numbers are padded to two digits: 0 gives voice/00. Counting starts at 0, so
        // voiceClip[n] holds clip n.
        AudioSource Voice(int number) => bank.Add(new AudioSource($"voice/{number:00}"));
        AudioSource Music(string name) => bank.Add(new AudioSource($"music/{name}") { Loop = true, Volume = MusicVolume });

        return bank.Add(new SoundController
        {
            GoldSound = Effect("coin"),
            KillSound1 = Effect("pop"),
            MonsterLaughter = Effect("giggle"),
            BoxingSound1 = Effect("punch"),
            Winsound = Effect("win"),
            AttackingSounds = [Effect("scrub-1"), Effect("scrub-2"), Effect("scrub-3")],
            voiceClip = [.. Enumerable.Range(0, SoundController.VoiceClips).Select(Voice)],
            Backtrack = Music("castle"),
            Backtrack2 = Music("space"),
        });
    }
}
