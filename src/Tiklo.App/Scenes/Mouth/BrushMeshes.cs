/*
 * Sculpts the brush meshes once, during static initialisation, so all callers share the same ones.
 * Each is joined from overlapping closed pieces: a common body with bristles, then either badges
 * or a unicorn's head. The curved pieces come from functions that turn an angle around and a share
 * along into a point and its colour. Static fields are set in textual order, so the colours and
 * knots must stay above the array that is built from them.
 */
namespace Tiklo.App.Scenes.Mouth;

/// <summary>
/// The four brushes of the shop. The head lies on the z axis with its bristles towards the origin, where the tooth is,
/// and the handle runs along -x.
/// </summary>
static class BrushMeshes
{
    /// <summary>The z of the line through head and handle.</summary>
    public const float Axis = 2.3f;
    /// <summary>
    /// Shapes the grip and also seats the badges, so a change moves both together.
    /// </summary>
    const float HandleRadius = 1.05f;

    static readonly Colour White = new(1, 1, 1), Navy = Colour.Hex("#1F2A56"), Sky = Colour.Hex("#4FB3F6"),
        Pink = Colour.Hex("#FF7FAE"), Sun = Colour.Hex("#FFCB3D"), Coral = Colour.Hex("#FF6F61"), Lilac = Colour.Hex("#A78BFA"),
        Mint = Colour.Hex("#3FC7A0");

    // Knots of (place along x, half width, half thickness).
    static readonly Vector3[] HeadAndNeck =
    [
        new(1.5f, 0, 0), new(1.25f, 0.55f, 0.22f), new(0.4f, 0.78f, 0.28f), new(-0.9f, 0.7f, 0.28f), new(-1.9f, 0.34f, 0.28f),
        new(-3.2f, 0.36f, 0.34f), new(-4.3f, 0.6f, 0.58f), new(-4.6f, 0, 0),
    ];

    /// <summary>
    /// Starts at -4.3, inside the neck's end at -4.6, so the two bodies overlap under the collar.
    /// Zero radii at both ends close the shape.
    /// </summary>
    static readonly Vector3[] Grip =
    [
        new(-4.3f, 0, 0), new(-4.5f, 0.76f, 0.76f), new(-5.8f, 0.98f, 0.98f), new(-7.4f, HandleRadius, HandleRadius),
        new(-9, HandleRadius, HandleRadius), new(-10.2f, 0.92f, 0.92f), new(-10.75f, 0.55f, 0.55f), new(-10.9f, 0, 0),
    ];

    /// <summary>In the order of the shop's brush items: plain, pink, yellow, unicorn.</summary>
    public static readonly Mesh[] All =
    [
        Sculpt.Join("Plain brush", [.. Brush(Sky, White, _ => Sky), .. Ornaments(_ => 0.2f, White, White)]),
        Sculpt.Join("Pink brush", [.. Brush(Pink, White, _ => Pink), .. Ornaments(Heart, White, White)]),
        Sculpt.Join("Yellow brush", [.. Brush(Sun, Coral, _ => Sun), .. Ornaments(Star, White, Coral)]),
        Sculpt.Join("Unicorn brush", [.. Brush(Lilac, Pink, Rainbow), .. Unicorn()]),
    ];

    static IEnumerable<Mesh> Brush(Colour main, Colour collar, Func<float, Colour> gripAt)
    {
        yield return Turned(HeadAndNeck, 14, _ => Colour.Lerp(main, White, 0.35f));
        yield return Turned(Grip, 28, gripAt);
        yield return Sculpt.Ball(new(-4.5f, 0, Axis), new(0.32f, 0.92f, 0.92f), collar, 14);
        // The grip is about 0.98 thick here, so a top at 0.88 + 0.2 = 1.08 stands just clear of
        // it, on the side away from the bristles.
        yield return Sculpt.Ball(new(-5.9f, 0, Axis + 0.88f), new(0.48f, 0.48f, 0.2f), White, 12);
        yield return Sculpt.Ball(new(-5.9f, 0, Axis + 1.02f), new(0.28f, 0.28f, 0.14f), main);

        for (var column = -2; column <= 2; column++)
        {
            // The outer columns have two rows because the head narrows there. Rows are centred on
            // the axis: two lie at -0.22 and 0.22, three at -0.44, 0 and 0.44.
            var rows = Math.Abs(column) == 2 ? 2 : 3;
            for (var row = 0; row < rows; row++)
                yield return Tuft(new(0.1f + 0.46f * column, 0.44f * (row - (rows - 1) / 2f)), column % 2 == 0 ? White : Mint);
        }
    }

    /// <summary>
    /// The colour is chosen by x, not by the share along, and only at the mesh's points, so too few
    /// rings could skip a narrow band.
    /// </summary>
    static Mesh Turned(Vector3[] knots, int rings, Func<float, Colour> colourAt) => Sculpt.Body(14, rings, (around, along) =>
    {
        var knot = Sculpt.Curve(knots, along);
        return (new(knot.X, knot.Y * MathF.Cos(around), Axis + knot.Z * MathF.Sin(around)), colourAt(knot.X));
    });

    static Mesh Tuft(Vector2 root, Colour colour)
    {
        // Knots of (radius, how far the tuft has fanned out, z).
        Vector3[] knots = [new(0, 1, Axis), new(0.17f, 1, Axis - 0.2f), new(0.23f, 1.14f, 1.08f), new(0, 1.16f, 0.95f)];
        return Sculpt.Body(6, 3, (around, along) =>
        {
            // Scaling the root leans outer tufts outwards: one rooted at x 1.02 ends at about
            // 1.18, while one at 0.1 hardly moves.
            var knot = Sculpt.Curve(knots, along);
            return (new(root * knot.Y + Sculpt.Squircle(around, 2) * knot.X, knot.Z), colour);
        });
    }

    /// <summary>A large and a small badge on the back of the handle, and the same on its front.</summary>
    static IEnumerable<Mesh> Ornaments(Func<float, float> outline, Colour large, Colour small) =>
        from side in (int[])[1, -1]
        from badge in new[] { (X: -7.6f, Size: 1f, Colour: large), (X: -9.1f, Size: 0.65f, Colour: small) }
        select Sculpt.Body(20, 4, (around, along) =>
        {
            var unit = Sculpt.OnSphere(around, along);
            var flat = unit.XY() * outline(around) * badge.Size;
            // Bends the badge round the handle: at y 0.6 the surface is 0.86 from the axis, not
            // 1.05. An outline times size beyond HandleRadius would make the root NaN.
            var surface = MathF.Sqrt(HandleRadius * HandleRadius - flat.Y * flat.Y);
            return (new(badge.X + flat.X, flat.Y, Axis + side * (surface + 0.12f * unit.Z)), badge.Colour);
        });

    /// <summary>
    /// Five whole waves make five points, with the radius running between 0.3 and 0.7, and meet
    /// without a seam.
    /// </summary>
    static float Star(float around) => 0.5f + 0.2f * MathF.Cos(5 * around);

    static float Heart(float around)
    {
        // Folding the angle to 0 to 180 degrees makes both halves of the heart alike.
        var fromNotch = MathF.Abs(Angles.Delta(0, around * Angles.ToDegrees));
        var (notch, lobe, tip) = (Sculpt.Bump(fromNotch, 16), Sculpt.Bump(fromNotch - 48, 34), Sculpt.Bump(fromNotch - 180, 24));
        return 0.44f - 0.2f * notch + 0.22f * lobe + 0.2f * tip;
    }

    /// <summary>
    /// The first match wins, so the limits must fall: -9.2 fails the first two and gives Sun.
    /// </summary>
    static Colour Rainbow(float x) => x switch { > -8.3f => Lilac, > -8.9f => Pink, > -9.5f => Sun, > -10.1f => Mint, _ => Sky };

    /// <summary>The unicorn looks out from the back of the handle, with its horn towards the bristles.</summary>
    static IEnumerable<Mesh> Unicorn()
    {
        const float Face = Axis + 0.9f;
        yield return Sculpt.Ball(new(-7.5f, 0, Face), new(1.1f, 1.05f, 0.85f), White, 14);
        yield return Sculpt.Ball(new(-8.15f, 0, Face + 0.45f), new(0.55f, 0.75f, 0.55f), Colour.Lerp(Pink, White, 0.6f));
        yield return Sculpt.Ball(new(-6.7f, 0, Face + 0.45f), new(0.35f, 0.55f, 0.35f), Pink, 8);
        yield return Sculpt.Body(8, 6, (around, along) =>
        {
            // The zero radius at the start closes the horn's base; from there it tapers from 0.38
            // to nothing at the tip.
            var flat = Sculpt.Squircle(around, 2) * (along == 0 ? 0 : 0.38f * (1 - along));
            var centre = Vector3.Lerp(new(-6.9f, 0, Face + 0.4f), new(-5.3f, 0, Face + 1.1f), along);
            return (centre + new Vector3(0, flat.X, flat.Y), Sun);
        });

        foreach (var side in (int[])[1, -1])
        {
            // The face's surface is about 0.76 above its centre here, so the eye is mostly sunk
            // and only its front shows.
            yield return Sculpt.Ball(new(-7.35f, 0.45f * side, Face + 0.72f), new(0.2f, 0.15f, 0.1f), Navy, 8);
            yield return Sculpt.Ball(new(-6.5f, 0.8f * side, Face), new(0.55f, 0.26f, 0.2f), White, 8);
        }

        Colour[] mane = [Sun, Mint, Sky];
        for (var i = 0; i < mane.Length; i++)
            yield return Sculpt.Ball(new(-7 - 0.6f * i, 1.1f, Face - 0.2f), new(0.42f), mane[i], 8);
    }
}
