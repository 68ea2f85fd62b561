namespace TikloSDK;

/// <summary>The half ellipse on which the teeth stand and the brush moves. Its angle runs from 0 (+x, tooth A) to 180.</summary>
public static class DentalArch
{
    public const float XRadius = 10, ZRadius = 8;

    /// <summary>Each jaw, and the brush on it, is this far above or below the middle of the mouth.</summary>
    public const float JawHeight = 2;

    /// <summary>From the middle of a tooth to each of its surfaces, and from the brush's axis to its contact point.</summary>
    public const float Reach = 1.5f;

    /// <summary>The angle of a place in a row, counted from 0; also of one between two teeth.</summary>
    public static float AngleOf(float place, int teeth = ToothLetters.PerRow) => 10 + 180f / teeth * place;

    public static Vector3 Point(float angle, float xRadius = XRadius, float zRadius = ZRadius)
    {
        var (sin, cos) = MathF.SinCos(angle * Angles.ToRadians);
        return new(xRadius * cos, 0, zRadius * sin);
    }

    /// <summary>Stands the teeth along the arch, each facing outwards.</summary>
    public static void LayOut(List<ToothScript> teeth, float xRadius, float zRadius)
    {
        for (var place = 0; place < teeth.Count; place++)
        {
            var (tooth, angle) = (teeth[place].Transform, AngleOf(place, teeth.Count));
            tooth.LocalEuler = tooth.LocalEuler with { Y = 90 - angle };
            tooth.LocalPosition = Point(angle, xRadius, zRadius);
        }
    }
}
