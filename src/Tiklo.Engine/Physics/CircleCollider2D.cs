/*
 * A flat circle whose scaled radius serves both the point test in Covers and the solver's shape in
 * Outline, so that presses and collisions agree on its size.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Tiklo.Engine.Physics;

public sealed class CircleCollider2D(float radius) : Collider2D
{
    private protected override bool Covers(Vector2 fromMiddle, Vector2 scale) => fromMiddle.Length() <= RadiusAt(scale);

    private protected override SolverShape Outline(Pose2D middle, Vector2 scale) =>
        new CircleShape(RadiusAt(scale), 1) { Position = middle.Position.ForSolver() };

    /// <summary>
    /// The larger scale wins, which keeps the shape round: a radius of 2 at scale (1, 3) becomes 6.
    /// </summary>
    float RadiusAt(Vector2 scale) => radius * MathF.Max(scale.X, scale.Y);
}
