using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>A mesh as the graphics device holds it.</summary>
sealed class MeshBuffers : IGpuResource
{
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Xna.Color Colour);

    readonly VertexBuffer corners;
    readonly IndexBuffer triangles;

    public MeshBuffers(GraphicsDevice device, Mesh mesh)
    {
        corners = new(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        corners.SetData(Array.ConvertAll(mesh.Vertices, v => new Corner(v.Position, v.Normal, v.Colour.Premultiplied())));
        triangles = new(device, IndexElementSize.ThirtyTwoBits, mesh.Triangles.Length, BufferUsage.WriteOnly);
        triangles.SetData(mesh.Triangles);
        IsOpaque = mesh.Vertices.All(vertex => vertex.Colour.A >= 1);
    }

    public bool IsOpaque { get; }

    public long Bytes => (long)corners.VertexCount * Layout.VertexStride + sizeof(int) * triangles.IndexCount;

    public void Draw(GraphicsDevice device)
    {
        device.SetVertexBuffer(corners);
        device.Indices = triangles;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, triangles.IndexCount / 3);
    }

    public void Dispose()
    {
        corners.Dispose();
        triangles.Dispose();
    }
}
