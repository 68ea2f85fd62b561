using TikloSDK;

namespace Tiklo.App.Games.Castle;

/// <summary>
/// What the brush is held to in a pinned zone: the middle of the zone's tooth, but only while the brush is near it. The
/// outside of one cheek faces the same way as the inside of the other, so a pin that always held would credit the wrong teeth.
/// </summary>
public sealed class BrushPin(MonsterGame game, LiveTikloScript link) : Component
{
    /// <summary>In degrees of the arch: a tooth and a half.</summary>
    const float Pull = 27;

    protected override void OnUpdate()
    {
        if (game.Target is not { Tooth: { } tooth } target)
            return;

        var (middle, angle) = (tooth.Transform.Position, HelperClass.ArchAngle(link.Transform.Rotation));
        var near = MathF.Abs(angle - DentalArch.AngleOf(ToothLetters.PlaceOf(target.Id.Tooth))) <= Pull;
        Transform.Position = near ? middle : DentalArch.Point(angle) with { Y = middle.Y };
    }
}
