/*
 * A flat box that answers two questions from one half size: Covers tests a point that Contains has
 * already turned into the box's own frame, and Outline builds the polygon that the solver collides
 * with.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace Tiklo.Engine.Physics;

public sealed class BoxCollider2D(float width, float height) : Collider2D
{
    private protected override bool Covers(Vector2 fromMiddle, Vector2 scale) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(fromMiddle), HalfSize(scale));

    /// <summary>
    /// The middle is relative to the body that carries the fixture, so its offset and turn go into
    /// the polygon's corners. The last argument is the density.
    /// </summary>
    private protected override SolverShape Outline(Pose2D middle, Vector2 scale) => new PolygonShape(
        PolygonTools.CreateRectangle(HalfSize(scale).X, HalfSize(scale).Y, middle.Position.ForSolver(), middle.Radians), 1);

    Vector2 HalfSize(Vector2 scale) => new Vector2(width, height) * scale / 2;
}
