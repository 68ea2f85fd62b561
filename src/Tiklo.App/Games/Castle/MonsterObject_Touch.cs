using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;

namespace TikloSDK;

/// <summary>The monster game without haste: only the very surface counts, and the grades stay on this computer.</summary>
public sealed class MonsterObject_Touch(MonsterStage stage, MonsterParts parts) : GradedMonsterGame(stage, parts)
{
    public required Visibility winningBox;
    public required Particles lightning;

    protected override bool SpeaksPrompts =>
        language is LanguageNumber.English or LanguageNumber.Chinese or LanguageNumber.Japanese;

    protected override void ShowBrushing(bool brushing)
    {
        base.ShowBrushing(brushing);
        lightning.Emitting(brushing);
    }

    protected override void OnLastMonsterGone()
    {
        base.OnLastMonsterGone();
        winningBox.MakeVisible();
        pauseGame.PauseTheGame();
    }
}
