/*
 * Makes the template for the boss: a figure that flies a loop of waypoints, with a marker on
 * either side that carries a beam and the target for the player's shots. Build makes the face and
 * the flight, then calls Marker twice and gives the two beams to one BeamController. A hit on
 * either target comes back through its Struck event, which plays the shared face's "Ouch" and
 * shrinks that marker's splat.
 */
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Boss;
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>The boss. Each of his two candy beams springs from a splat of plaque, which the player's shots scrub away.</summary>
static class CandyKing
{
    const string Smug = "shooter/boss", Ouch = "shooter/boss-ouch";
    const float Size = 3.1f, Depth = GameController.SkyDepth;

    // A zigzag, because a beam takes aim again only when its distance from the player changes.
    static readonly Vector3[] Waypoints =
    [
        new(0, 2, Depth), new(0.6f, 1.1f, Depth), new(1.1f, 2, Depth),
        new(0, 1.1f, Depth), new(-1.1f, 2, Depth), new(-0.6f, 1.1f, Depth),
    ];

    /// <summary>
    /// The lambda runs for each boss that is made, so each has its own face, flight and beams,
    /// while the player and the reports are shared between them.
    /// </summary>
    public static Template Build(PlayerNew player, TeethStatus[] reports) => new("Boss", () =>
    {
        var figure = Sky.Figure(Smug, Size, Sky.ShipOrder);
        // "Ouch" swaps the picture and rocks the figure for half a second, then Next leads back to
        // "Smug", which puts the first picture back.
        var face = new Animator
        {
            ["Smug"] = new(0.01f, _ => figure.Picture = Smug),
            ["Ouch"] = new(0.5f, t => figure.Turned(0, 0, 2.5f * Ease.Wave(2 * t)).Picture = Ouch) { Next = "Smug" },
        };
        var flight = new AgentMovement
        {
            orbits = Waypoints,
            minimumDistance = 0.05f,
            speed = 1.3f,
            isLoop = true,
            player = player,
            wave = player.waves,
            reports = reports,
            farewell = Effects.Farewell,
        };

        // Each beam gives out shortly before the shots turn away from it.
        return new SceneObject("Boss", flight, new PlayerBinder(), face, Ui.SoundWhenShown("boss"))
            .Holding(figure, Marker(side: 1, hp: 24, player, face, out var left))
            .Holding(Marker(side: -1, hp: 36, player, face, out var right))
            .With(new BeamController { left = left, right = right });
    });

    static SceneObject Marker(int side, int hp, PlayerNew player, Animator face, out AdjustableCone beam)
    {
        var cone = new MeshRenderer { Colour = Theme.Pink.Faded(0.8f), Lit = false, Order = Sky.BeamOrder }.On("Cone");
        var splat = Sky.Sprite("shooter/marker", 1, Sky.ShipOrder + 1);
        var target = new beamcollider { hiteffect = Effects.Foam, currentHp = hp };
        target.Struck += () =>
        {
            face.Play("Ouch");
            // The splat shrinks with the hits left but keeps 0.45 of its size at zero: with 12 of
            // 24 left it is 0.45 + 0.275 = 0.725. The float factor comes first, so the division is
            // not a whole-number one.
            splat.Scaled(0.45f + 0.55f * target.currentHp / hp);
            if (target.currentHp > 0)
                return;
            Effects.Burst.Spawn(splat.Transform.Position);
            World.Current.Sounds.PlayOnce("effects/splat");
        };

        beam = new() { angle = 1.42f, n = 16, growingSpeed = 3, waitingTime = 2.5f, target = player.Transform, mf = cone };
        beam.On("Beam").With(target, new SphereCollider { IsTrigger = true, Radius = 0.4f }).Holding(cone);
        return new SceneObject("Marker").Tagged(PlayerNew.MarkerTag).At(side * 0.31f * Size, -0.42f * Size)
            .Holding(new SceneObject("Cannon").Holding(beam, splat));
    }
}
