namespace TikloSDK;

/// <summary>Turns the brush under its pivot as the real one is turned, and moves it from jaw to jaw.</summary>
public sealed class FollowRotationScript : Component
{
    public LiveTikloScript? FollowTransform;

    /// <summary>The game whose zone picks the jaw. Without one, the brush's tilt alone does.</summary>
    public IZoneSource? monster;

    protected override void OnStart()
    {
        if (FollowTransform is { } link)
            Transform.Rotation = link.Transform.LocalRotation;
    }

    protected override void OnUpdate()
    {
        if (FollowTransform is not { } link)
            return;

        Transform.Rotation = link.Transform.LocalRotation;
        var (tilt, place) = (Transform.LocalEuler.X, Transform.LocalPosition);
        bool above = place.Y > 0, below = place.Y < 0, bristlesDown = tilt is >= 230 and <= 300, flip;

        if (link.ManualUpperLowerChange && monster is not null)
        {
            (flip, link.SwitchUpperLower) = (link.SwitchUpperLower, false);
            var lowerZone = IZoneSource.IsLower(monster.currentSurface);
            var timeToSwtich2 = !lowerZone && ((above && bristlesDown) || (below && tilt is < 230 or > 310));
            var timeToSwtich3 = lowerZone && ((below && tilt is >= 50 and <= 90) || (above && tilt is < 30 or > 90));
            flip |= timeToSwtich2 || timeToSwtich3;
        }
        else
            flip = (above && bristlesDown) || (below && tilt is >= 50 and <= 130);

        if (flip)
            Transform.LocalPosition = place with { Y = -place.Y };
    }
}
