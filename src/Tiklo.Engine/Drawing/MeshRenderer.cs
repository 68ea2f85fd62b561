namespace Tiklo.Engine.Drawing;

/// <summary>A mesh with a material of its own. It is see-through while its colour's opacity is below 1.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public float Gloss { get; init; } = 0.3f;
    public bool Lit { get; init; } = true;

    internal override void Submit(RenderQueue queue)
    {
        // A channel above 1 dims the others instead of being cut off, so that raising it tints even a white mesh.
        var peak = MathF.Max(MathF.Max(Colour.R, Colour.G), MathF.Max(Colour.B, 1));
        if (Mesh is not null)
            queue.AddMesh(this, Mesh, Transform.Matrix, new(Colour.Shaded(1 / peak), Gloss, Lit));
    }
}
