/*
 * Describes the shooter's short-lived effects as templates, whose lambdas build a fresh object
 * when one is needed. Effect joins a particle spray to an Explosion that holds its lifetime, and
 * Cloud adds a swelling puff behind the larger ones. FromPool takes an effect from the current
 * ObjectPool, so a pool must exist before it is called; if the pool hands back null, nothing is
 * shown.
 */
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Games.Shooter.Pooling;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>Foam, sparkles and confetti: nothing in the shooter burns.</summary>
static class Effects
{
    public static readonly Template Foam = new("Foam", () => Effect(0.5f, new("effects/foam")
    {
        Burst = 3,
        Size = 0.36f,
        Speed = 1.8f,
        Life = 0.45f,
        Order = Sky.EffectOrder,
        PlayWhenEnabled = true,
    }));

    /// <summary>
    /// The Effect's seconds should outlast the particles' life, here 0.5 against 0.45, or the spray
    /// may be cut off.
    /// </summary>
    public static readonly Template Sparkle = new("Sparkle", () => Effect(0.5f, Spray("effects/sparkle", 4, 0.45f, 2.6f, 0.45f)));

    public static readonly Template Burst = new("Burst", () => Effect(0.8f, Spray("effects/star", 6, 0.3f, 2.6f, 0.75f))
        .Holding(Cloud(1.5f, 0.45f)));

    public static readonly Template Farewell = new("Farewell", () => Effect(2.2f, Spray("effects/confetti", 70, 0.36f, 6, 2))
        .Holding(Cloud(4.6f, 0.9f)).With(Ui.SoundWhenShown("bonus")));

    /// <summary>A coin that floats to the score.</summary>
    public static Template Coin(Vector3 score) => new("AddPoint", () =>
    {
        var coin = Sky.Sprite("shooter/bonus", 0.75f, Sky.EffectOrder + 1);
        // The coin shrinks to 0.6 of its size on the way. Its opacity is 4 * (1 - t) clamped to 1,
        // so it stays solid until t = 0.75 and then fades to nothing at the end of the flight.
        var flight = new AnimationState(PointMove.Seconds, t =>
            coin.Scaled(Ease.Spring(t * 6) * (1 - 0.4f * t)).Colour = Colour.White.Faded(Scalars.Clamp01(4 * (1 - t))));
        return coin.With(new PointMove { Target1 = score }, new Animator { ["Flying"] = flight });
    });

    /// <summary>Shows one of the pool's effects at a place.</summary>
    public static void FromPool(Template effect, Vector3 position) =>
        ObjectPool.current!.GetObject(effect)?.At(position.X, position.Y, position.Z).Show();

    public static Particles Spray(Picture picture, int count, float size, float speed, float life) => new(picture)
    {
        Burst = count,
        Size = size,
        Speed = speed,
        Life = life,
        Spin = 240,
        Gravity = 2,
        Colours = [Theme.Sun, Theme.White, Theme.Pink, Theme.Mint],
        Order = Sky.EffectOrder,
        PlayWhenEnabled = true,
    };

    static SceneObject Effect(float seconds, Particles spray) => new("Effect", spray, new Explosion { lifeTime = seconds });

    static SceneObject Cloud(float size, float seconds)
    {
        var cloud = Sky.Sprite("shooter/burst", size, Sky.EffectOrder - 1);
        // The puff grows from 0.4 of its size to full, stays solid until t = 0.6 and has faded out
        // at t = 1.
        var swell = new AnimationState(seconds, t =>
            cloud.Scaled(0.4f + 0.6f * Ease.Out(t)).Colour = Colour.White.Faded(Scalars.Clamp01(2.5f * (1 - t))));
        return cloud.With(new Animator { ["Swelling"] = swell });
    }
}
