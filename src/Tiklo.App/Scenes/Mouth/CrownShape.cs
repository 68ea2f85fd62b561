namespace Tiklo.App.Scenes.Mouth;

/// <summary>A kind of tooth. It is modelled standing up, with its outside towards +z.</summary>
/// <param name="Size">Half its width and half its depth.</param>
/// <param name="Profile">From the root to the middle of the top: shares of width and depth (x, z) by height (y).</param>
/// <param name="Point">How far the middle of the edge stands above its corners.</param>
/// <param name="Cusps">The height of the four cusps of a molar.</param>
sealed record CrownShape(Vector2 Size, Vector3[] Profile, float Squareness, float Point = 0, float Cusps = 0)
{
    static readonly Vector3[] Chisel =
    [
        new(0, -2.2f, 0), new(0.66f, -1.75f, 0.85f), new(0.9f, -0.85f, 1), new(1, 0.05f, 0.82f), new(0.99f, 0.7f, 0.55f),
        new(0.9f, 1.07f, 0.34f), new(0.62f, 1.22f, 0.16f), new(0, 1.25f, 0),
    ];

    static readonly Vector3[] Spade =
    [
        new(0, -2.2f, 0), new(0.66f, -1.75f, 0.8f), new(0.9f, -0.85f, 1), new(1, 0, 0.92f), new(0.94f, 0.6f, 0.7f),
        new(0.7f, 1.02f, 0.45f), new(0.36f, 1.26f, 0.22f), new(0, 1.34f, 0),
    ];

    static readonly Vector3[] Table =
    [
        new(0, -2.1f, 0), new(0.78f, -1.6f, 0.78f), new(0.98f, -0.55f, 0.99f), new(0.99f, 0.35f, 0.97f), new(0.84f, 0.86f, 0.8f),
        new(0.58f, 0.98f, 0.54f), new(0.28f, 0.8f, 0.26f), new(0, 0.66f, 0),
    ];

    /// <summary>From the back of the mouth to its middle.</summary>
    public static readonly CrownShape[] Quadrant =
    [
        new(new(1.36f, 1.45f), Table, 3, Cusps: 0.26f),
        new(new(1.33f, 1.32f), Table, 2.9f, Cusps: 0.24f),
        new(new(1.41f, 1.05f), Spade, 2.4f, Point: 0.22f),
        new(new(1.49f, 0.85f), Chisel, 2.7f, Point: 0.14f),
        new(new(1.56f, 0.88f), Chisel, 3, Point: 0.03f),
    ];

    static readonly Colour Neck = new(0.97f, 0.92f, 0.85f), Flank = new(0.78f, 0.79f, 0.87f), Fissure = new(0.72f, 0.64f, 0.56f);

    /// <param name="up">1 for a tooth that stands up, -1 for one that hangs down.</param>
    public Mesh Model(int up) => Sculpt.Body(24, 14, (around, along) =>
    {
        var (ring, outline) = (Sculpt.Curve(Profile, along), Sculpt.Squircle(around, Squareness));
        var (across, through) = (ring.X * outline.X, ring.Z * outline.Y);
        var top = Sculpt.Ramp(0.3f, 0.68f, along);
        var point = new Vector3(across * Size.X, ring.Y - Point * top * MathF.Abs(across), through * Size.Y);

        // Light hardly reaches the neck or the gaps between the teeth; painting that in sets each tooth off from the next.
        var colour = Colour.Lerp(Neck, Colour.White, Sculpt.Ramp(-1.3f, 0.3f, ring.Y));
        colour = Colour.Lerp(colour, Flank, Sculpt.Ramp(0.72f, 1.08f, MathF.Abs(across)));

        // The root is the gum's colour, or it would show through a see-through gum.
        colour = Colour.Lerp(colour, MouthMeshes.Gum, Sculpt.Ramp(-1.2f, -1.7f, ring.Y));

        if (Cusps > 0)
        {
            var groove = MathF.Max(Sculpt.Bump(across, 0.24f), Sculpt.Bump(through, 0.22f));
            point.Y += Cusps * top * (0.7f - 1.3f * groove);
            point.Z *= 1 - 0.07f * Sculpt.Ramp(-0.9f, 0.5f, ring.Y) * Sculpt.Bump(across, 0.3f);
            colour = Colour.Lerp(colour, Fissure, groove * groove * Sculpt.Ramp(0.45f, 0.95f, along));
        }
        else
        {
            // The front teeth lean forward and are scooped out behind.
            point.Z += 0.22f * top - 0.16f * across * across;
            point.Z += 0.3f * MathF.Max(0, -through) * Sculpt.Bump(across, 0.6f) * Sculpt.Bump(ring.Y - 0.2f, 0.7f);
        }

        return (point with { Y = point.Y * up }, colour);
    });
}
