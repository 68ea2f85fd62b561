namespace Tiklo.Engine.Maths;

/// <summary>Curves from 0 to 1 for animation.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - MathF.Pow(1 - Scalars.Clamp01(t), 3);

    public static float InOut(float t) => 0.5f - 0.5f * MathF.Cos(Scalars.Clamp01(t) * MathF.PI);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float Spring(float t)
    {
        var left = Scalars.Clamp01(t) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    /// <summary>One full swing, 0 → 1 → 0 → -1 → 0, per unit of t.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
