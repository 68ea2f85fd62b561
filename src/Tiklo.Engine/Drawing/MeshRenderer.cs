namespace Tiklo.Engine.Drawing;

/// <summary>A mesh with a material of its own. It is see-through while its colour's opacity is below 1.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public float Gloss { get; init; } = 0.3f;
    public bool Lit { get; init; } = true;

    internal override void Submit(RenderQueue queue)
    {
        if (Mesh is not null)
            queue.AddMesh(this, Mesh, Transform.Matrix, new(Colour, Gloss, Lit));
    }
}
