using Tiklo.App.Brush;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Games.Castle;

/// <summary>What a graded game needs besides its <see cref="MonsterStage"/>.</summary>
/// <param name="Stars">Fly while the monster is brushed.</param>
/// <param name="CoinSplash">Is left where a monster dies.</param>
public sealed record MonsterParts(
    List<Visibility> Looks,
    LifeBarMonsterScript Faces,
    Particles Stars,
    Template CoinSplash,
    DataCenterScript Recorder);
