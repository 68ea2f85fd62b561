using TikloSDK;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>The teeth and the gums of one jaw, in the frame of its row. Each is modelled once and shared by all scenes.</summary>
sealed class MouthMeshes
{
    const int Teeth = ToothLetters.PerRow;

    /// <summary>How far the gum reaches beyond the middle of the last teeth, in teeth.</summary>
    const float Overhang = 1;

    public static readonly Colour Gum = Colour.Hex("#FF8FA6");
    static readonly Colour GumRim = Colour.Hex("#FFB3C1"), GumBase = Colour.Hex("#EE6486");
    static readonly Colour Tongue = Colour.Hex("#FF7489"), Hollow = Colour.Hex("#CF4A6E");

    public static readonly MouthMeshes Upper = new(-1), Lower = new(1);

    readonly int up;
    readonly Mesh[] crowns;

    /// <param name="up">1 where the teeth stand up, -1 where they hang down.</param>
    MouthMeshes(int up)
    {
        this.up = up;
        crowns = Array.ConvertAll(CrownShape.Quadrant, shape => Sculpt.Join("Tooth", shape.Model(up)));
        Gums = Sculpt.Join("Gums", Ridge());
        Floor = up > 0 ? Sculpt.Join("Tongue", Plate(), TongueBody()) : Sculpt.Join("Palate", Plate());
    }

    public Mesh Gums { get; }

    /// <summary>What fills the arch: the palate, or the tongue in its bed. It lies low enough to hide no tooth.</summary>
    public Mesh Floor { get; }

    public Mesh Crown(int place) => crowns[FromTheBack(place)];

    /// <summary>A point of the arch, or of a line that runs that far outside it.</summary>
    public static Vector3 OnArch(float place, float outwards = 0) =>
        DentalArch.Point(DentalArch.AngleOf(place), DentalArch.XRadius + outwards, DentalArch.ZRadius + outwards);

    /// <summary>The direction at right angles to the arch.</summary>
    public static Vector3 Outwards(float place) =>
        DentalArch.Point(DentalArch.AngleOf(place), DentalArch.ZRadius, DentalArch.XRadius).Direction();

    static int FromTheBack(int place) => Math.Min(place, Teeth - 1 - place);

    static float DepthAt(float place)
    {
        place = Math.Clamp(place, 0, Teeth - 1);
        static float Depth(float tooth) => CrownShape.Quadrant[FromTheBack((int)tooth)].Size.Y;
        return float.Lerp(Depth(MathF.Floor(place)), Depth(MathF.Ceiling(place)), Ease.InOut(place % 1));
    }

    Mesh Ridge() => Sculpt.Body(18, 8 * (Teeth + 1), (around, along) =>
    {
        var place = float.Lerp(-Overhang, Teeth - 1 + Overhang, along);

        // Both ends are rounded off. Their rings crowd towards the tip, where the curve is tightest.
        var beyond = MathF.Max(0, MathF.Max(-place, place - (Teeth - 1))) / Overhang;
        var (reach, girth) = MathF.SinCos(beyond * MathF.PI / 2);
        girth = MathF.Pow(MathF.Max(girth, 0), 0.7f);
        place = Math.Clamp(place, 0, Teeth - 1) + MathF.CopySign(reach * 0.85f, place);

        // The gum rises to a point between two teeth and swells over each root.
        var between = beyond > 0 ? 0.8f * reach * reach : 1 - MathF.Pow(MathF.Abs(MathF.Cos(place * MathF.PI)) + 0.01f, 0.8f);
        var outline = Sculpt.Squircle(around, 2.7f);
        var rim = Sculpt.Ramp(-0.3f, 1, outline.Y);
        var depth = (DepthAt(place) + 0.5f) * (1 - 0.13f * between * rim);
        var height = -2.05f + girth * (1.12f * outline.Y + 0.72f * between * rim);
        var point = OnArch(place) + Outwards(place) * (girth * depth * outline.X) + new Vector3(0, height * up, 0);

        var colour = Colour.Lerp(GumBase, Gum, Sculpt.Ramp(-1.1f, 0.1f, outline.Y * girth));
        return (point, Colour.Lerp(colour, GumRim, Sculpt.Ramp(0.2f, 1, outline.Y * girth) * (1 - 0.6f * between)));
    });

    Mesh Plate() => Sculpt.Body(28, 8, (around, along) =>
    {
        var unit = Sculpt.OnSphere(around, along);
        var (radius, rim) = (unit.XY().Length(), Sculpt.Squircle(around, unit.Y < 0 ? 6 : 2));
        var point = new Vector3(9.7f * radius * rim.X, -2.62f + 0.5f * unit.Z, 0.8f + radius * rim.Y * (rim.Y < 0 ? 1.2f : 6.9f));
        return (point with { Y = point.Y * up }, unit.Z > 0 ? Colour.Lerp(Hollow, Gum, radius * radius * radius) : GumBase);
    });

    static Mesh TongueBody() => Sculpt.Body(24, 10, (around, along) =>
    {
        var unit = Sculpt.OnSphere(around, along);
        var groove = Sculpt.Bump(unit.X, 0.16f) * Sculpt.Ramp(0, 0.6f, unit.Y) * Sculpt.Ramp(0.95f, 0.4f, unit.Z);
        var point = new Vector3(5.6f * unit.X, -2.05f + 0.95f * unit.Y - 0.28f * groove, 2.7f + 3.1f * unit.Z);
        return (point, Colour.Lerp(Colour.Lerp(Hollow, Tongue, Sculpt.Ramp(-0.3f, 0.6f, unit.Y)), Hollow, 0.7f * groove));
    });
}
