namespace Tiklo.Engine.Drawing;

/// <summary>A mesh's corner. Its colour is multiplied with the material's, which allows painted-in shading.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour);

/// <summary>
/// Triangles that never change once made. Triangle (a, b, c) is seen from the side that
/// Cross(b - a, c - a) points to, and not from the other.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] triangles)
{
    public string Name => name;
    public Vertex[] Vertices => vertices;
    public int[] Triangles => triangles;

    /// <summary>The middle of the mesh's corners, by which see-through meshes are sorted.</summary>
    public Vector3 Centre { get; } =
        vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / Math.Max(1, vertices.Length);

    /// <summary>The box around the mesh.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; } = vertices.Aggregate(
        (Min: Vector3.PositiveInfinity, Max: Vector3.NegativeInfinity),
        (box, v) => (Vector3.Min(box.Min, v.Position), Vector3.Max(box.Max, v.Position)));

    /// <summary>A mesh whose normals are the mean of the triangles around each corner.</summary>
    public static Mesh Smooth(string name, IReadOnlyList<Vector3> points, int[] triangles, Func<int, Colour>? colourOf = null)
    {
        var normals = new Vector3[points.Count];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        var vertices = points.Select((point, i) => new Vertex(
            point, normals[i] == default ? Vector3.UnitY : Vector3.Normalize(normals[i]), colourOf?.Invoke(i) ?? Colour.White));
        return new(name, [.. vertices], triangles);
    }
}
