using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The sprays in the mouth.</summary>
static class CastleEffects
{
    /// <summary>Drawing orders. All are in front of the teeth.</summary>
    public const int BehindMonster = 5, MonsterOrder = 10, BeforeMonster = 15;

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

    public static Particles Spray(int order, Particles spray)
    {
        (spray.OnTop, spray.Order) = (true, order);
        return spray;
    }
}
