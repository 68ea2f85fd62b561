using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>A mesh as the graphics device holds it.</summary>
sealed class MeshBuffers : IGpuResource
{
    /// <summary>
    /// The triangles are also taken in runs of this many, in their own order, each with the box around it, so that a part of
    /// the window can be drawn again with only the runs that reach into it. In the order kept, what they draw there is the
    /// same to the pixel as the whole mesh.
    /// </summary>
    const int TrianglesPerRun = 64;

    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Xna.Color Colour);

    readonly VertexBuffer corners;
    readonly IndexBuffer triangles;
    readonly (Vector3 Min, Vector3 Max)[] runs;

    public MeshBuffers(GraphicsDevice device, Mesh mesh)
    {
        corners = new(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        corners.SetData(Array.ConvertAll(mesh.Vertices, v => new Corner(v.Position, v.Normal, v.Colour.Premultiplied())));
        triangles = new(device, IndexElementSize.ThirtyTwoBits, mesh.Triangles.Length, BufferUsage.WriteOnly);
        triangles.SetData(mesh.Triangles);
        IsOpaque = mesh.Vertices.All(vertex => vertex.Colour.A >= 1);
        runs = Runs(mesh);
    }

    public bool IsOpaque { get; }

    public long Bytes => (long)corners.VertexCount * Layout.VertexStride + sizeof(int) * triangles.IndexCount;

    public void Draw(GraphicsDevice device)
    {
        device.SetVertexBuffer(corners);
        device.Indices = triangles;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, triangles.IndexCount / 3);
    }

    /// <summary>Draws the runs of triangles that may touch an area of the window.</summary>
    /// <param name="within">In the window's pixels.</param>
    public void Draw(GraphicsDevice device, in Lens lens, in Matrix4x4 world, Rect within)
    {
        device.SetVertexBuffer(corners);
        device.Indices = triangles;
        var total = triangles.IndexCount / 3;
        var first = -1;
        for (var run = 0; run <= runs.Length; run++)
        {
            var wanted = run < runs.Length && Reaches(lens.PixelsAround(runs[run], world), within);
            if (wanted && first < 0)
                first = run;
            else if (!wanted && first >= 0)
            {
                var start = first * TrianglesPerRun;
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 3 * start, Math.Min(total, run * TrianglesPerRun) - start);
                first = -1;
            }
        }
    }

    /// <summary>A box that is not all in front of the camera may reach anywhere.</summary>
    static bool Reaches(Rect? area, Rect within) => area is not { } pixels || !pixels.Intersect(within).IsEmpty;

    static (Vector3 Min, Vector3 Max)[] Runs(Mesh mesh)
    {
        var (indices, vertices) = (mesh.Triangles, mesh.Vertices);
        var runs = new (Vector3 Min, Vector3 Max)[(indices.Length / 3 + TrianglesPerRun - 1) / TrianglesPerRun];
        for (var run = 0; run < runs.Length; run++)
        {
            var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            for (var i = 3 * run * TrianglesPerRun; i < Math.Min(indices.Length, 3 * (run + 1) * TrianglesPerRun); i++)
                (min, max) = (Vector3.Min(min, vertices[indices[i]].Position), Vector3.Max(max, vertices[indices[i]].Position));
            runs[run] = (min, max);
        }

        return runs;
    }

    public void Dispose()
    {
        corners.Dispose();
        triangles.Dispose();
    }
}
