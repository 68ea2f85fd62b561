namespace Tiklo.App.Scenes.Mouth;

/// <summary>The few tools from which the teeth, the gums and the brushes are modelled.</summary>
static class Sculpt
{
    /// <summary>A point of a skin and its colour, by the angle around the skin (radians) and the way along it (0 to 1).</summary>
    public delegate (Vector3 Point, Colour Colour) Skin(float around, float along);

    /// <summary>A closed, smooth body of rings. Its two ends are single points.</summary>
    public static Mesh Body(int sides, int rings, Skin skin)
    {
        List<(Vector3 Point, Colour Colour)> corners = [skin(0, 0)];
        for (var ring = 1; ring < rings; ring++)
            corners.AddRange(Enumerable.Range(0, sides).Select(side => skin(MathF.Tau * side / sides, (float)ring / rings)));
        corners.Add(skin(0, 1));

        int At(int ring, int side) => ring == 0 ? 0 : ring == rings ? corners.Count - 1 : 1 + (ring - 1) * sides + side % sides;

        List<int> triangles = [];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                if (ring > 0)
                    triangles.AddRange(At(ring, side), At(ring, side + 1), At(ring + 1, side));
                if (ring < rings - 1)
                    triangles.AddRange(At(ring, side + 1), At(ring + 1, side + 1), At(ring + 1, side));
            }
        }

        // A negative volume means that the skin came out inside out.
        var points = corners.ConvertAll(corner => corner.Point);
        if (triangles.Chunk(3).Sum(t => Vector3.Dot(points[t[0]], Vector3.Cross(points[t[1]], points[t[2]]))) < 0)
            triangles.Reverse();
        return Mesh.Smooth("", points, [.. triangles], i => corners[i].Colour);
    }

    public static Mesh Ball(Vector3 centre, Vector3 radii, Colour colour, int sides = 10) =>
        Body(sides, sides * 2 / 3, (around, along) => (centre + radii * OnSphere(around, along), colour));

    /// <summary>A point of the unit sphere whose poles lie on the z axis.</summary>
    public static Vector3 OnSphere(float around, float along)
    {
        var (radius, z) = MathF.SinCos(along * MathF.PI);
        return new(radius * MathF.Cos(around), radius * MathF.Sin(around), z);
    }

    /// <summary>A point of an outline between a circle (squareness 2) and a square (a large one).</summary>
    public static Vector2 Squircle(float around, float squareness)
    {
        var (sin, cos) = MathF.SinCos(around);
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(cos), squareness) + MathF.Pow(MathF.Abs(sin), squareness), -1 / squareness);
        return new Vector2(cos, sin) * reach;
    }

    /// <summary>A smooth curve through all the knots, from the first (0) to the last (1).</summary>
    public static Vector3 Curve(Vector3[] knots, float along)
    {
        var place = along * (knots.Length - 1);
        var i = Math.Min((int)place, knots.Length - 2);
        var t = place - i;
        Vector3 a = knots[Math.Max(i - 1, 0)], b = knots[i], c = knots[i + 1], d = knots[Math.Min(i + 2, knots.Length - 1)];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>0 up to one value and 1 from another, with a soft slope between.</summary>
    public static float Ramp(float from, float to, float value) => Ease.InOut((value - from) / (to - from));

    /// <summary>1 at 0, fading to nothing a little beyond the width on either side.</summary>
    public static float Bump(float value, float width) => MathF.Exp(-value * value / (width * width));

    public static Mesh Join(string name, params IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> triangles = [];
        foreach (var part in parts)
        {
            var first = vertices.Count;
            triangles.AddRange(part.Triangles.Select(index => first + index));
            vertices.AddRange(part.Vertices);
        }

        return new(name, [.. vertices], [.. triangles]);
    }
}
