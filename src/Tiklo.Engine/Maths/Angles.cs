namespace Tiklo.Engine.Maths;

/// <summary>Angles in degrees.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The same direction in 0..360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = Scalars.Repeat(degrees, 360);
        return wrapped > 359.9999f ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one direction to another, in -180..180.</summary>
    public static float Delta(float from, float to)
    {
        var turn = Scalars.Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }
}
