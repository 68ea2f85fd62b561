namespace Tiklo.Engine.Maths;

public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Direction(Vector3)"/>
    public static Vector2 Direction(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Direction() * step;

    /// <summary>A point spread evenly over the unit disc.</summary>
    public static Vector2 InUnitCircle(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
