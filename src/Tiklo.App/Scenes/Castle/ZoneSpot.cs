using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using TikloSDK;

namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// An arrow and rings in the side's colour on the very place to brush, and the foam that brushing there raises.
/// </summary>
sealed class ZoneSpot
{
    const float RingSize = 4.6f, PulseSeconds = 1.1f, PerchHeight = 5, WidestPerch = 9.6f, ArrowDistance = 3.1f;

    readonly SpriteRenderer[] rings = [Sprite("effects/ring", RingSize), Sprite("effects/ring", RingSize)];
    readonly SpriteRenderer arrow = Sprite("effects/arrow", 2.4f);
    readonly Particles foam = CastleEffects.Foam(), bubbles = CastleEffects.Bubbles();
    readonly SceneObject mark;
    Colour colour;
    float lastBrushed;

    public ZoneSpot()
    {
        var pulse = new Animator { ["Pulsing"] = new(PulseSeconds, Pulse) { Loop = true } };
        mark = new SceneObject("Mark", pulse).Holding([.. rings, arrow]).Hidden();
        Object = new SceneObject("Spot", foam, bubbles, new GameCues { Placed = MoveTo, Attacked = Froth, Ended = mark.Hide })
            .Holding(mark);
    }

    public SceneObject Object { get; }

    public Vector3 Position => Object.Transform.Position;

    /// <summary>On the gum of the zone's jaw, and clear of the gauges at the screen's sides.</summary>
    public Vector3 Perch =>
        new(Math.Clamp(Position.X, -WidestPerch, WidestPerch), MathF.CopySign(PerchHeight, Position.Y), Position.Z);

    static float Now => World.Current.Time.Now;

    static SpriteRenderer Sprite(Picture picture, float size) => CastleEffects.Sprite(picture, size, CastleEffects.BehindMonster);

    void MoveTo(ToothSurfaceScript surface)
    {
        Object.Transform.Position = surface.Transform.Position;
        colour = SideMarkers.ColourOf(surface.Identifier);
        lastBrushed = 0;
        mark.Show();
    }

    void Froth(float health)
    {
        // A kill is announced with the next monster's full life.
        if (health >= 1)
            return;
        lastBrushed = Now;
        foam.Play();
        bubbles.Play();
    }

    void Pulse(float time)
    {
        for (var i = 0; i < rings.Length; i++)
        {
            var age = (time + (float)i / rings.Length) % 1;
            rings[i].Transform.LocalScale = new(1.25f - 0.7f * age);
            rings[i].Colour = colour.Faded(MathF.Min(1, 2 * MathF.Sin(age * MathF.PI)));
        }

        // The arrow comes from the other jaw, and only while the brush is elsewhere.
        var jaw = MathF.Sign(Position.Y);
        arrow.Transform.LocalPosition = new(0, -jaw * (ArrowDistance + 0.4f * Ease.Wave(2 * time)), 0);
        arrow.Transform.LocalEuler = new(0, 0, jaw > 0 ? 180 : 0);
        arrow.Colour = Colour.White.Faded(Scalars.Clamp01(4 * (Now - lastBrushed) - 1));
    }
}
