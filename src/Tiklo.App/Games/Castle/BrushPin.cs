using TikloSDK;

namespace Tiklo.App.Games.Castle;

/// <summary>
/// What the brush is held to in a pinned zone: the middle of the zone's tooth, but only while the brush is near the zone's
/// two teeth. The outside of one cheek faces the same way as the inside of the other, so a pin that always held would
/// credit the wrong teeth.
/// </summary>
/// <param name="follower">Whose track tells where along the arch the brush is, the ends held as everywhere else.</param>
public sealed class BrushPin(MonsterGame game, FollowTranslationScript follower) : Component
{
    /// <summary>In degrees of the arch: a tooth and a half.</summary>
    const float Pull = 27;

    protected override void OnUpdate()
    {
        if (game.Target is not { Tooth: { } tooth } target)
            return;

        // The pinned zones are at the back, where the brush held at an end of the arch is nearer the zone's other tooth.
        var (middle, angle) = (tooth.Transform.Position, follower.Track.Angle);
        var near = IsNear(target.Id.Tooth, angle) || IsNear(target.Id.Pair.Tooth, angle);
        Transform.Position = near ? middle : DentalArch.Point(angle) with { Y = middle.Y };
    }

    static bool IsNear(string tooth, float angle) => MathF.Abs(angle - DentalArch.AngleOf(ToothLetters.PlaceOf(tooth))) <= Pull;
}
