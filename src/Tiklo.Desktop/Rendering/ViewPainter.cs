/*
 * Draws a view's items in the order given: meshes go straight to the device through one effect,
 * sprites through the shared batch. Begin sets the lens and lighting and must come before Draw,
 * which may then run several times for the same view, once for each stretch of items. Whether
 * depth counts is settled anew in each Draw and carried from item to item. EndFrame holds the
 * cached mesh buffers to their budget.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>Draws what a camera sees: lit meshes and flat sprites.</summary>
sealed class ViewPainter(GraphicsDevice device, TriangleBatch batch, PictureRasters pictures) : IDisposable
{
    const long MeshBudget = 12 << 20;

    /// <summary>A sprite this many pixels across is scenery, worth a texture of exactly its size.</summary>
    const float LargeSprite = 400;

    readonly GpuCache<Mesh, MeshBuffers> meshes = new();
    readonly BasicEffect effect = new(device) { VertexColorEnabled = true, SpecularPower = 28 };
    readonly RasterizerState frontFaces = new() { CullMode = CullMode.CullCounterClockwiseFace, ScissorTestEnable = true };
    readonly RasterizerState mirroredFrontFaces = new() { CullMode = CullMode.CullClockwiseFace, ScissorTestEnable = true };
    Lens lens;

    /// <summary>Until a solid mesh is drawn, the depth buffer is neither cleared nor consulted.</summary>
    bool hasDepth;

    public void Begin(in Lens view, Quaternion camera)
    {
        lens = view;
        effect.View = lens.WorldToCamera;
        Lighting.Aim(effect, camera);
    }

    /// <param name="zoom">Follows the lens's projection.</param>
    /// <param name="within">The pixels of the window that are to be drawn, if not all: meshes are drawn in part.</param>
    public void Draw(ReadOnlySpan<ViewItem> items, in Matrix4x4 zoom, bool depthIsClear, Rect? within = null)
    {
        if (items.IsEmpty)
            return;

        // True spares the first solid mesh the clear. False starts over, so depths left by an
        // earlier Draw hide nothing in this one.
        hasDepth = depthIsClear;
        batch.Project(lens.WorldToWindow * zoom);
        effect.Projection = lens.Projection * zoom;
        foreach (ref readonly var item in items)
        {
            if (item.Mesh is { } mesh)
                DrawMesh(mesh, item.World, item.Material, within);
            else
                DrawSprite(item.Picture, item.Size, item.World, item.Material.Colour, item.Scroll, item.OnTop);
        }
    }

    public void EndFrame() => meshes.EndFrame(MeshBudget);

    public void Dispose()
    {
        meshes.Dispose();
        effect.Dispose();
        frontFaces.Dispose();
        mirroredFrontFaces.Dispose();
    }

    void DrawMesh(Mesh mesh, in Matrix4x4 world, in Material material, Rect? within)
    {
        // Sprites still waiting in the batch come earlier in the order, so they must reach the
        // device before this mesh does.
        batch.Flush();
        if (!meshes.TryGet(mesh, out var buffers))
            buffers = meshes.Add(mesh, new(device, mesh));

        var colour = material.Colour.Clamped();
        var solid = colour.W >= 1 && buffers.IsOpaque;
        if (solid && !hasDepth)
        {
            device.Clear(ClearOptions.DepthBuffer | ClearOptions.Stencil, default(Xna.Color), 1, 0);
            hasDepth = true;
        }

        device.BlendState = solid ? BlendState.Opaque : BlendState.AlphaBlend;
        // Translucent meshes can be hidden by solid ones but write no depth themselves. Until
        // there is a solid mesh the buffer may hold stale depths, so it is not consulted.
        device.DepthStencilState = solid ? DepthStencilState.Default
            : hasDepth ? DepthStencilState.DepthRead : DepthStencilState.None;
        // A negative determinant means mirroring, as a scale of (-1, 1, 1) gives -1. That reverses
        // the winding on screen, so the opposite faces are culled.
        device.RasterizerState = world.GetDeterminant() < 0 ? mirroredFrontFaces : frontFaces;
        effect.World = world;
        effect.LightingEnabled = material.Lit;
        effect.DiffuseColor = colour.AsVector3();
        effect.Alpha = colour.W;
        effect.SpecularColor = new(material.Gloss);
        effect.CurrentTechnique.Passes[0].Apply();
        if (within is { } area)
            buffers.Draw(device, lens, world, area);
        else
            buffers.Draw(device);
    }

    void DrawSprite(Picture picture, Vector2 size, in Matrix4x4 world, Colour tint, float scroll, bool onTop)
    {
        if (pictures.NaturalSize(picture) is null)
            return;

        var across = lens.PixelsOf(world.X.AsVector3() * size.X, world.Translation);
        var up = lens.PixelsOf(world.Y.AsVector3() * size.Y, world.Translation);
        var pixels = new Vector2(across.Length(), up.Length());
        // Written as a negation so that NaN is turned away too.
        if (!(pixels.X > 0 && pixels.Y > 0))
            return;

        var raster = Math.Max(pixels.X, pixels.Y) < LargeSprite
            ? pictures.Standard(picture, pixels)
            : pictures.Exact(picture, pixels);
        if (raster is null)
            return;

        // Texels and pixels coincide only if the sizes match and the edges follow the window's
        // axes. A 64-pixel sprite turned by one degree has an across.Y of about 1.1, which rules
        // it out.
        var exact = Vector2.Distance(pixels, raster.Size) < 0.1f && Math.Abs(across.Y) + Math.Abs(up.X) < 0.1f;
        // Raster rows run downwards, hence the flipped y. With a raster of 64 by 64 and a size of
        // 2 by 2, corner (0, 0) goes to (-32, -32), then to (-1, 1).
        var texelsToWorld = Matrix4x4.CreateTranslation(new(-raster.Size / 2, 0))
            * Matrix4x4.CreateScale(size.X / raster.Size.X, -size.Y / raster.Size.Y, 1) * world;
        var depth = hasDepth && !onTop ? DepthStencilState.DepthRead : null;
        batch.Use(new(raster.Texture, raster.IsOpaque && tint.A >= 1, exact, depth), texelsToWorld, tint);

        var (width, height) = (raster.Size.X, raster.Size.Y);
        // Subtracting the floor handles negative scrolls: -0.25 becomes 0.75, or 48 rows of 64.
        // Rounding may reach the full height, which leaves the first pair below empty.
        var wrapped = MathF.Round((scroll - MathF.Floor(scroll)) * height);
        if (wrapped == 0)
            batch.Add(raster.Ink, raster.Ink);
        else
        {
            // With a height of 64 and wrapped at 16, rows 0 to 47 pair with 16 to 63, and rows 48
            // to 63 with 0 to 15.
            batch.Add(new Rect(0, 0, width, height - wrapped), new Rect(0, wrapped, width, height - wrapped));
            batch.Add(new Rect(0, height - wrapped, width, wrapped), new Rect(0, 0, width, wrapped));
        }
    }
}
