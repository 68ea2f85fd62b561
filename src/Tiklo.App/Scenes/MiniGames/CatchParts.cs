/*
 * Builds the hat of the catch game and the templates for what falls towards it. Physics layers
 * decide what each thing can touch: Hat sets the rules, and Falling puts food and bombs on their
 * layers. Food and CandyBomb are templates, so each spawned thing is built afresh, with its own
 * random spin. A bomb carries the Splat template for its burst, and the splat removes itself when
 * its animation ends.
 */
using Tiklo.App.Games.Catch;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Utilities;
using static Tiklo.App.Scenes.MiniGames.MiniGameParts;

namespace Tiklo.App.Scenes.MiniGames;

/// <summary>The catch game's hat, and the things that fall into it or burst on it.</summary>
static class CatchParts
{
    const float HatWidth = 3.4f, HatHeight = HatWidth * 0.8f;
    /// <summary>
    /// Falling things keep the default order 0, so they pass between the hat's back and its front.
    /// The splat, at 2, covers both.
    /// </summary>
    const int HatBackOrder = -1, HatFrontOrder = 1, EffectOrder = 2;

    // Food falls through the hat's lid into its trigger; a bomb bursts on the lid and never counts as caught.
    const string FoodLayer = "Food", BombLayer = "Bomb", LidLayer = "Lid", HatLayer = "Hat";

    public static readonly Template CandyBomb = new("candy-bomb", Bomb);

    /// <summary>
    /// The name serves twice, as the template's name and as the picture under "catch/".
    /// </summary>
    public static Template Food(string name) => new(name, () => Falling(name, FoodLayer));

    public static SceneObject Hat()
    {
        World.Current.Physics.Separate(FoodLayer, LidLayer);
        World.Current.Physics.Separate(BombLayer, HatLayer);

        // The pictures hang on a child of their own, so squashing and tilting them leaves the
        // hat's colliders as they are.
        var look = new SceneObject("Look").Holding(
            Sprite("catch/hat", HatWidth, HatHeight, HatBackOrder),
            Sprite("catch/hat-front", HatWidth, HatHeight, HatFrontOrder));
        // The factor 1 - t shrinks both movements to nothing by the end of their clips, so the
        // return to Rest does not jump.
        var anim = new Animator
        {
            ["Rest"] = new(1, _ => look.Turned(0, 0, 0).Scaled(1)),
            [HatReactions.Gulp] = new(0.35f, t => Squash(0.2f * (1 - t) * Ease.Wave(t))) { Next = "Rest" },
            [HatReactions.Shudder] = new(0.6f, t => look.Turned(0, 0, 14 * (1 - t) * Ease.Wave(3 * t))) { Next = "Rest" },
        };
        // The spray plays as soon as it is enabled, so it stays hidden until it is wanted.
        var sparkle = Spray("effects/star", Theme.Sun, Theme.White).With(new Romover()).At(0, 1).Hidden();
        // The lid spans 0.45 to 0.75 above the hat's middle and the trigger 0.5 to 0.8 below it,
        // so whatever falls from above comes to the lid first.
        var lid = new SceneObject("Lid", new BoxCollider2D(2.2f, 0.3f)) { Tag = HT_Explode.HatTag, Layer = LidLayer };

        // The trigger lies deep enough for a catch to have sunk out of sight.
        return new SceneObject("Hat",
                new Body2D { IsKinematic = true, FixedRotation = true },
                new BoxCollider2D(2, 0.3f) { IsTrigger = true, Centre = new(0, -0.65f) },
                new HT_DestroyOnContact(), anim, new HatReactions(anim, sparkle))
            .Tagged(HT_Explode.HatTag).OnLayer(HatLayer).Holding(look, lid.At(0, 0.6f), sparkle);

        // What the width gains the height loses: 0.2 gives 1.2 wide and 0.8 high.
        void Squash(float amount) => look.Transform.LocalScale = new(1 + amount, 1 - amount, 1);
    }

    static SceneObject Falling(string picture, string layer) => new SceneObject(picture) { Layer = layer }
        .With(new Body2D { Gravity = 1.9f, Spin = World.Current.Host.Random.Between(-14, 14) }, new CircleCollider2D(0.5f))
        .Holding(Sprite($"catch/{picture}", 1.6f, 1.6f));

    static SceneObject Bomb()
    {
        var fuse = new Particles("effects/sparkle") { Rate = 22, Life = 0.5f, Size = 0.4f, PlayWhenEnabled = true }
            .On("Fuse").With(new HT_SetParticleSortingLayer { sortingLayerName = "Foreground" }).At(0.33f, 0.58f);
        fuse.Colour = Theme.Sun;
        // The tag marks the bomb for the scoring code, and the fuse is also listed in effects so
        // that the explosion can deal with it.
        return Falling("candy-bomb", BombLayer).Tagged(HT_Score.BombTag).Holding(fuse)
            .With(new HT_Explode { explosion = new("Splat", Splat), effects = [fuse] });
    }

    static SceneObject Splat()
    {
        var splat = Sprite("catch/splat", 3, 3, EffectOrder);
        var burst = new SceneObject("Splat").Holding(splat, Spray("effects/puff", Theme.Pink, Theme.Lilac));
        // The spray's particles live 0.7, less than the clip's length of 1, so they are gone
        // before Destroy takes the whole burst away.
        return burst.With(new Animator { ["Spread"] = new(1, Spread) { Finished = burst.Destroy } });

        // The splat stays opaque until t reaches two thirds and then fades: at 0.8 the opacity is
        // 3 - 2.4 = 0.6, and at 1 it is 0.
        void Spread(float t) => splat.Scaled(Ease.Spring(4 * t)).Colour = Colour.White.Faded(Scalars.Clamp01(3 - 3 * t));
    }

    static Particles Spray(Picture picture, params Colour[] colours) =>
        new Particles(picture) { Burst = 12, Life = 0.7f, Size = 0.6f, Speed = 3.5f, Colours = colours, PlayWhenEnabled = true }
            .On("Spray").With(new HT_SetParticleSortingLayer { sortingLayerName = "Foreground", sortingOrder = 1 });
}
