/*
 * Small float helpers that the other maths builds on: angles wrap through Repeat, easing curves
 * limit their input with Clamp01, and random points draw their angle from Between.
 */
namespace Tiklo.Engine.Maths;

public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The remainder in 0..length, also for negative values.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Lands exactly on the target once it is within a step, so it never swings past: from 0 to 10
    /// by 4 goes 4, 8, 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static float Between(this Random random, float low, float high) => low + random.NextSingle() * (high - low);
}
