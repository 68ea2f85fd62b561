/*
 * Places the ship each frame: at the world origin while the player is locked, otherwise where
 * HelperClass.Axis puts it from the brush's two rotations and the scales. One ArchTrack serves all
 * those calls for the component's life.
 */
using Tiklo.App.Games.Shooter;

namespace TikloSDK;

/// <summary>Carries the shooter's ship along the arch with the brush. A boss holds it in the middle.</summary>
public sealed class shooting_followtranslation : Component
{
    const float ReleaseSeconds = 1;

    public required LiveTikloScript FollowTransform;
    public required PlayerNew player;
    public float XScale = 10, ZScale = 8;

    readonly ArchTrack track = new();
    float Lastxpos, timer;

    protected override void OnStart() => Transform.Rotation = Quaternion.Identity;

    protected override void OnUpdate()
    {
        if (player.isPlayerLocked)
        {
            // Lastxpos is left alone here, so it keeps the x of the last unlocked frame.
            Transform.Position = default;
        }
        else
        {
            var (model, raw) = (FollowTransform.Transform.Rotation, FollowTransform.GameQuaternion);
            Transform.Position = HelperClass.Axis(model, raw, track, XScale, ZScale);
            Lastxpos = Transform.Position.X;
        }

        if (Lastxpos == Transform.Position.X && (timer += Time.Delta) >= ReleaseSeconds)
        {
            track.Release();
            timer = 0;
        }
    }
}
