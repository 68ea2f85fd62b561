/*
 * Draws a subject's tree through one camera. Draw opens the view and walks the tree, and each
 * running renderer's Submit calls back into AddMesh or AddSprite. Opaque meshes go straight to the
 * target, while the rest wait in a list that is sorted and drawn before the view closes. The
 * adding methods rely on the target and direction that Draw sets first, so they belong inside its
 * walk.
 */
namespace Tiklo.Engine.Drawing;

/// <summary>One camera's picture in the making: solid meshes are drawn at once, all else afterwards from back to front.</summary>
sealed class RenderQueue
{
    readonly record struct Item(
        Mesh? Mesh, Material Material, Picture Picture, Vector2 Size, Matrix4x4 World, float Scroll, bool OnTop);

    readonly List<Item> items = [];
    readonly List<(int Order, float Nearness, int Index)> ranks = [];
    IRenderer renderer = null!;
    Vector3 forward;

    /// <summary>The rotation that turns a sprite towards the camera.</summary>
    public Matrix4x4 Facing { get; private set; }

    public void Draw(IRenderer target, in View view, SceneObject subject)
    {
        (renderer, forward, Facing) = (target, view.Rotation.Turn(Vector3.UnitZ), Matrix4x4.CreateFromQuaternion(view.Rotation));
        items.Clear();
        ranks.Clear();

        renderer.BeginView(view);
        Gather(subject);
        ranks.Sort();
        foreach (var rank in ranks)
        {
            var item = items[rank.Index];
            if (item.Mesh is { } mesh)
                renderer.DrawMesh(mesh, item.World, item.Material);
            else
                renderer.DrawSprite(item.Picture, item.Size, item.World, item.Material.Colour, item.Scroll, item.OnTop);
        }

        renderer.EndView();
    }

    public void AddMesh(Renderer source, Mesh mesh, in Matrix4x4 world, Material material)
    {
        if (material.Colour.A >= 1)
            renderer.DrawMesh(mesh, world, material);
        else
            Defer(source, Vector3.Transform(mesh.Centre, world), new() { Mesh = mesh, Material = material, World = world });
    }

    public void AddSprite(Renderer source, Picture picture, Vector2 size, in Matrix4x4 world, Colour tint, float scroll = 0)
    {
        if (!picture.IsEmpty)
            Defer(source, world.Translation, new(null, new(tint), picture, size, world, scroll, source.OnTop));
    }

    void Defer(Renderer source, Vector3 middle, in Item item)
    {
        // Fully transparent items would show nothing, so they are never sorted or drawn.
        if (item.Material.Colour.A <= 0)
            return;
        // Depth is negated so that an ascending sort puts far things first: depth 10 gives -10,
        // ahead of -3 for depth 3. The camera's position is left out because it would shift every
        // depth equally. Equal ranks fall back on the index, which keeps the order of submission.
        ranks.Add((source.Order, -Vector3.Dot(middle, forward), items.Count));
        items.Add(item);
    }

    void Gather(SceneObject branch)
    {
        if (!branch.IsShown)
            return;

        foreach (var component in branch.components)
        {
            if (component is Renderer { IsRunning: true } visible)
                visible.Submit(this);
        }

        foreach (var child in branch.children)
        {
            // Only children are tested for a canvas, so a subject that has one itself is still
            // drawn.
            if (child.IsShown && child.Get<Canvas>() is null)
                Gather(child);
        }
    }
}
