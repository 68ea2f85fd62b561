using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The sprays and bursts in the mouth.</summary>
static class CastleEffects
{
    /// <summary>Drawing orders. All are in front of the teeth.</summary>
    public const int BehindMonster = 5, MonsterOrder = 10, BeforeMonster = 15;

    const string CoinLayer = "Coin";

    /// <summary>A picture that faces the child and that no tooth can hide.</summary>
    public static SpriteRenderer Sprite(Picture picture, float size, int order) =>
        new SpriteRenderer(picture, size, size) { FacesCamera = true, OnTop = true, Order = order }.On(picture.Name);

    /// <summary>Lasts a moment, so it is played anew in every frame of brushing.</summary>
    public static Particles Foam() => Spray(BehindMonster, new("effects/foam")
    {
        Rate = 26,
        Seconds = 0.1f,
        Size = 1.9f,
        Radius = 1.5f,
        Speed = 1.2f,
        Life = 0.8f,
        Spin = 90,
    });

    /// <inheritdoc cref="Foam"/>
    public static Particles Bubbles() => Spray(BeforeMonster, new("effects/bubble")
    {
        Rate = 12,
        Seconds = 0.1f,
        Size = 1.3f,
        Radius = 1.6f,
        Speed = 2.5f,
        Gravity = -4,
        Life = 1.3f,
    });

    public static Particles Stars() => Spray(BeforeMonster, new("effects/star")
    {
        Rate = 14,
        Size = 1.1f,
        Radius = 1,
        Speed = 7,
        Gravity = 5,
        Life = 0.8f,
        Spin = 300,
        Colours = [Theme.Sun, Theme.Sun, Theme.Pink],
    });

    public static Particles Lightning() => Spray(BeforeMonster, new("effects/sparkle")
    {
        Rate = 18,
        Size = 2,
        Radius = 2,
        Speed = 9,
        Life = 0.3f,
        Colours = [Theme.DeepSky, Theme.White],
    });

    public static Particles Puff(Colour colour) => Spray(BehindMonster, new("effects/puff")
    {
        Burst = 10,
        Size = 3,
        Radius = 1.2f,
        Speed = 5,
        Life = 0.55f,
        Spin = 120,
        Colours = [colour],
    });

    /// <summary>What is left of a monster: a burst of foam, and a coin that flies to the score.</summary>
    public static Template CoinSplash(ZoneSpot spot)
    {
        World.Current.Physics.Separate(CoinLayer, MonsterFigure.Layer);
        return new("CoinSplash", () =>
        {
            var splash = new SceneObject("CoinSplash", new CoinSoundUponStart()).Holding(Burst(spot.Perch), Coin());
            return splash.With(new Animator { ["Lasting"] = new(2.5f, _ => { }) { Finished = splash.Destroy } });
        });
    }

    static Particles Spray(int order, Particles spray)
    {
        (spray.OnTop, spray.Order) = (true, order);
        return spray;
    }

    static SceneObject Burst(Vector3 perch)
    {
        var foam = Sprite("castle/splash", 8, BeforeMonster);
        var sparkles = Spray(BeforeMonster, new("effects/sparkle")
        {
            Burst = 16,
            Size = 1.6f,
            Speed = 10,
            Life = 0.8f,
            Spin = 200,
            Colours = Theme.Confetti,
            PlayWhenEnabled = true,
        });
        return foam.With(new Animator { ["Bursting"] = new(0.55f, Swell) }, sparkles);

        void Swell(float time)
        {
            (foam.Transform.Position, foam.Transform.LocalScale) = (perch, new(0.4f + 0.7f * Ease.Out(time)));
            foam.Colour = Colour.White.Faded(MathF.Min(1, 2.5f * (1 - time)));
        }
    }

    static SceneObject Coin()
    {
        var face = Sprite("rewards/gold", 2.2f, BeforeMonster + 1);
        face.With(new Animator
        {
            ["Spinning"] = new(0.4f, time => face.Transform.LocalScale = new(0.65f + 0.35f * Ease.Wave(time), 1, 1))
            { Loop = true },
        });

        // It is born touching its tooth, which is what sends it off.
        return new SceneObject("Coin", new Body(), new SphereCollider { IsTrigger = true, Radius = 2 },
            new CoinCollected { speed = 30 }, new AudioSource("effects/point") { Volume = 0.6f })
        { Layer = CoinLayer }.Holding(face);
    }
}
