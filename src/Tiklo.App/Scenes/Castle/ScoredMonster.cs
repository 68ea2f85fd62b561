using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The one monster of a graded game, with the score and the recorder that its zones feed.</summary>
sealed class ScoredMonster
{
    public ScoredMonster(CastleStage stage)
    {
        Figure = new(stage);
        var badge = stage.Hud.AddChild(Gauges.Score(out var number));
        Score = badge.Add(new TikloFactorCount { thisText = number });
        Parts = new(
            Figure.Looks,
            stage.LifeBar.Faces,
            Add(CastleEffects.Stars()),
            CoinSplash.Build(stage.Spot),
            stage.Root.Add(new DataCenterScript { tikloFactorCount = Score }));
    }

    public MonsterFigure Figure { get; }
    public TikloFactorCount Score { get; }
    public MonsterParts Parts { get; }

    /// <summary>Puts a component on the monster's own object, which goes from zone to zone.</summary>
    public T Add<T>(T component) where T : Component => Figure.Object.Add(component);
}
