/*
 * Geometry on upright rectangles, stored as a corner and a size, from which the other corner and
 * the centre are worked out on each call. Union passes over empty rectangles, and Intersect gives
 * one when there is no overlap, so IsEmpty tells whether two rectangles share any area.
 */
namespace Tiklo.Engine.Maths;

/// <summary>A rectangle from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The corners must come in order: swapped ones give a negative size, which IsEmpty counts as
    /// empty.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// All four edges count as inside, so a point on the side that two neighbours share lies in
    /// both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The rectangle around both. An empty one adds nothing.</summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart would get a negative size. Spans 0..2 and 5..6 start at 5 and
        // measure 2 - 5 = -3, which becomes 0.
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new(min.X, min.Y, size.X, size.Y);
    }
}
