using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>Collects textured triangles and draws those that share a pen in one call.</summary>
sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    readonly VertexPositionColorTexture[] corners = new VertexPositionColorTexture[3 * 1024];
    readonly PlainEffect effect = new(device);
    readonly RasterizerState bothSides = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly DepthStencilState anyDepth = new() { DepthBufferFunction = CompareFunction.Always };
    readonly Texture2D blank = new(device, 1, 1);
    int count;
    Pen pen;
    Xna.Color colour;
    Matrix4x4 place;
    Vector2 texelSize;

    /// <summary>Sets how the space that triangles are placed in is seen.</summary>
    public void Project(in Matrix4x4 projection)
    {
        Flush();
        effect.Projection.SetValue(projection);
    }

    /// <summary>Limits what follows, meshes too, to an area in pixels.</summary>
    public void Clip(Rect area)
    {
        var scissor = new Xna.Rectangle((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (scissor == device.ScissorRectangle)
            return;

        Flush();
        device.ScissorRectangle = scissor;
    }

    /// <summary>Applies to the triangles that follow.</summary>
    public void Use(in Pen next, in Matrix4x4 transform, Colour tint)
    {
        if (next != pen)
            Flush();
        (pen, place, colour) = (next, transform, tint.Premultiplied());
        texelSize = Vector2.One / new Vector2(pen.Texture.Width, pen.Texture.Height);
    }

    /// <summary>Stretches a part of the texture over an area.</summary>
    public void Add(Rect area, Rect texels)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        MakeRoom(6);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 0), new(1, 1), new(0, 1)])
            AddCorner(area.Min + corner * area.Size, texels.Min + corner * texels.Size);
    }

    /// <summary>Adds a triangle cut out of the texture.</summary>
    public void Add(Vector2 a, Vector2 b, Vector2 c)
    {
        MakeRoom(3);
        AddCorner(a, a);
        AddCorner(b, b);
        AddCorner(c, c);
    }

    /// <summary>Clears colour and depth inside the clip, unlike the device's own clearing. Changes the projection.</summary>
    public void Erase()
    {
        Project(Matrix4x4.Identity);
        Use(new(blank, Opaque: true, Exact: true, anyDepth), Matrix4x4.CreateTranslation(0, 0, 1), tint: new(0, 0, 0, 0));
        Add(new Rect(-1, -1, 2, 2), default);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        device.BlendState = pen.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.DepthStencilState = pen.Depth ?? DepthStencilState.None;
        device.RasterizerState = bothSides;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = pen.Texture;
        device.SamplerStates[0] = pen.Exact ? SamplerState.PointClamp : SamplerState.LinearClamp;
        device.DrawUserPrimitives(PrimitiveType.TriangleList, corners, 0, count / 3);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        bothSides.Dispose();
        anyDepth.Dispose();
        blank.Dispose();
    }

    void MakeRoom(int needed)
    {
        if (count + needed > corners.Length)
            Flush();
    }

    void AddCorner(Vector2 point, Vector2 texel) =>
        corners[count++] = new(Vector3.Transform(new Vector3(point, 0), place), colour, texel * texelSize);

    /// <summary>The cheapest shader there is, texture times colour, with a projection of our own.</summary>
    sealed class PlainEffect : SpriteEffect
    {
        public PlainEffect(GraphicsDevice device) : base(device) => Projection = Parameters["MatrixTransform"];

        public EffectParameter Projection { get; }

        protected override void OnApply()
        {
        }
    }
}
