using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Enemies;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>What the ships fire.</summary>
static class Shots
{
    /// <summary>With a ship's radius this stays under half a column, so that no resting brush reaches two columns.</summary>
    public const float HalfWidth = 0.1f;

    // A shot fades before the top of the screen, so that a ship is seen before it is hit.
    const float StraightSeconds = 0.48f, HomingSeconds = 0.62f, Size = 0.56f;

    /// <summary>The player's shot in each wave.</summary>
    public static readonly Template[] OfWave =
    [
        new("pasteBullet", () => Straight(0)),
        new("bubbleBullet", () => Straight(1)),
        new("starBullet", () => Homing(2)),
        new("dropBullet", () => Straight(3)),
        new("leafBullet", () => Straight(4)),
        new(Bullet.RocketName, () => Homing(5)),
    ];

    public static SceneObject Sweet()
    {
        var sweet = Sky.Sprite("shooter/enemy-bullet", 0.5f, Sky.ShotOrder);
        sweet.With(new Animator { ["Tumbling"] = new(1.2f, t => sweet.Turned(0, 0, 360 * t)) { Loop = true } });
        return new SceneObject("sweet", new Body(), new SphereCollider { IsTrigger = true, Radius = 0.14f },
            new EnemyBullet { speed = -3, lifeTime = 3 }).OnLayer(Layers.EnemyBullet).Holding(sweet);
    }

    // Deep, because drifting ships also change their depth.
    public static SceneObject Straight(int wave, float seconds = StraightSeconds) =>
        Shot(wave, seconds, new BoxCollider { IsTrigger = true, Size = new(2 * HalfWidth, 0.4f, 4) });

    static SceneObject Homing(int wave) =>
        Shot(wave, HomingSeconds, new SphereCollider { IsTrigger = true, Radius = 0.15f }).With(new Chaser { chasingForce = 6 });

    static SceneObject Shot(int wave, float seconds, Collider collider)
    {
        var body = new Body();
        var sprite = Sky.Sprite($"shooter/bullet-{wave}", Size, Sky.ShotOrder);
        var flight = new AnimationState(seconds, t => sprite
            .Scaled(MathF.Min(0.5f + 4 * t, 1) * Scalars.Clamp01(6 * (1 - t)))
            .Turned(0, 0, Angles.ToDegrees * MathF.Atan2(body.Velocity.X, body.Velocity.Y)));
        return new SceneObject("Shot", body, collider, new Bullet { speed = 9, lifeTime = seconds, groudexpo = Effects.Sparkle })
            .OnLayer(Layers.PlayerBullet).Holding(sprite.With(new Animator { ["Flying"] = flight }));
    }
}
