using Tiklo.App.Scenes.Look;
using TikloSDK;

namespace Tiklo.App.Scenes.Castle;

/// <summary>Rings in the side's colour that pulse on the very place to brush, and the foam that brushing there raises.</summary>
sealed class ZoneSpot
{
    const float RingSize = 4.6f, PulseSeconds = 1.1f, PerchHeight = 4.9f, WidestPerch = 10;

    readonly SpriteRenderer[] rings = [Ring(), Ring()];
    readonly Particles foam = CastleEffects.Foam(), bubbles = CastleEffects.Bubbles();
    readonly SceneObject mark;
    Colour colour;

    public ZoneSpot()
    {
        var pulse = new Animator { ["Pulsing"] = new(PulseSeconds, Pulse) { Loop = true } };
        mark = new SceneObject("Mark", pulse).Holding(rings.Select(ring => ring.Object)).Hidden();
        Object = new SceneObject("Spot", foam, bubbles, new GameCues { Placed = MoveTo, Attacked = Froth, Ended = mark.Hide })
            .Holding(mark, Tooth);
    }

    public SceneObject Object { get; }

    /// <summary>Stands in the middle of the zone's tooth, from where a brush reaches each of its surfaces.</summary>
    public SceneObject Tooth { get; } = new("Tooth");

    public Vector3 Position => Object.Transform.Position;

    /// <summary>On the gum of the zone's jaw, and clear of the gauges at the screen's sides.</summary>
    public Vector3 Perch => new(Math.Clamp(Position.X, -WidestPerch, WidestPerch), MathF.CopySign(PerchHeight, Position.Y), Position.Z);

    static SpriteRenderer Ring() =>
        new SpriteRenderer("effects/ring", RingSize, RingSize) { FacesCamera = true, OnTop = true, Order = CastleEffects.BehindMonster }
            .On("Ring");

    void MoveTo(ToothSurfaceScript surface)
    {
        Object.Transform.Position = surface.Transform.Position;
        Tooth.Transform.Position = surface.Tooth!.Transform.Position;
        colour = SideMarkers.ColourOf(surface.Identifier);
        mark.Show();
    }

    void Froth(float health)
    {
        // A kill is announced with the next monster's full life.
        if (health >= 1)
            return;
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
    }
}
