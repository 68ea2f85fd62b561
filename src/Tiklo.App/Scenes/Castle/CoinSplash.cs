/*
 * Makes the template for what a beaten monster leaves behind. Each instance holds a burst of foam
 * with sparkles and a separate coin, and destroys itself when its timer ends. The factory keeps
 * the ZoneSpot and reads its perch anew for each instance, so one template serves wherever the
 * spot has moved.
 */
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Castle.CastleEffects;

namespace Tiklo.App.Scenes.Castle;

/// <summary>What is left of a monster: a burst of foam, and a coin that flies to the score.</summary>
static class CoinSplash
{
    const string CoinLayer = "Coin";

    public static Template Build(ZoneSpot spot)
    {
        // The coin and the monster both carry trigger colliders, so their layers are separated
        // before the first coin can be made.
        World.Current.Physics.Separate(CoinLayer, MonsterFigure.Layer);
        return new("CoinSplash", () =>
        {
            var splash = new SceneObject("CoinSplash", new CoinSoundUponStart()).Holding(Burst(spot.Perch), Coin());
            // The clip draws nothing and serves as a timer: after 2.5 seconds it destroys the
            // whole splash. It must outlast the 0.55 second burst and the coin's flight, since
            // both are children.
            return splash.With(new Animator { ["Lasting"] = new(2.5f, _ => { }) { Finished = splash.Destroy } });
        });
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
            // The foam stays opaque until 0.6 of the clip, then fades out: at 0.8 the opacity is
            // 2.5 * 0.2 = 0.5, and at 1 it is 0.
            foam.Colour = Colour.White.Faded(MathF.Min(1, 2.5f * (1 - time)));
        }
    }

    static SceneObject Coin()
    {
        // The spin squeezes the picture, not the coin object that holds it, so the collider keeps
        // its radius.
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
