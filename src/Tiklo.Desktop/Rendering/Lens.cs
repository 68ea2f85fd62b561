namespace Tiklo.Desktop.Rendering;

/// <summary>A view as the device wants it. The engine's left-handed space becomes right-handed here alone.</summary>
readonly struct Lens
{
    readonly Vector2 window;

    public Lens(in View view, Letterbox letterbox)
    {
        (Letterbox, window) = (letterbox, letterbox.Window);
        WorldToCamera = Matrix4x4.CreateTranslation(-view.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view.Rotation))
            * Matrix4x4.CreateScale(1, 1, -1);

        var aspect = view.Viewport.Width / view.Viewport.Height;
        var angle = float.DegreesToRadians(Math.Clamp(view.FieldOfView, 1, 179));
        var projection = view.HalfHeight is { } half
            ? Matrix4x4.CreateOrthographic(2 * half * aspect, 2 * half, View.Near, View.Far)
            : Matrix4x4.CreatePerspectiveFieldOfView(angle, aspect, View.Near, View.Far);

        // The viewport is part of the projection, so that it may reach beyond the window while a panel slides in.
        var area = letterbox.ToPixels(view.Viewport);
        var centre = area.Centre / window * 2 - Vector2.One;
        Projection = projection
            * Matrix4x4.CreateScale(new Vector3(area.Size / window, 1))
            * Matrix4x4.CreateTranslation(centre.X, -centre.Y, 0);
        WorldToWindow = WorldToCamera * Projection;
    }

    public Letterbox Letterbox { get; }
    public Matrix4x4 WorldToCamera { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 WorldToWindow { get; }

    /// <summary>Follows the projection, and makes an area of the window, in pixels, fill the viewport.</summary>
    public Matrix4x4 ZoomedTo(Rect area)
    {
        var centre = area.Centre / window * 2 - Vector2.One;
        return Matrix4x4.CreateTranslation(-centre.X, centre.Y, 0) * Matrix4x4.CreateScale(new Vector3(window / area.Size, 1));
    }

    /// <summary>The whole pixels that a box may touch; null for one that is not all in front of the camera.</summary>
    public Rect? PixelsAround((Vector3 Min, Vector3 Max) box, in Matrix4x4 world)
    {
        var toWindow = world * WorldToWindow;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Min + (box.Max - box.Min) * new Vector3(i % 2, i / 2 % 2, i / 4);
            if (Vector4.Transform(corner, toWindow) is not { W: >= View.Near } seen)
                return null;
            var pixel = (new Vector2(seen.X, -seen.Y) / seen.W + Vector2.One) / 2 * window;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(Vector2.Round(min - Vector2.One), Vector2.Round(max + Vector2.One));
    }

    /// <summary>The pixels that a short step in the world covers, taken from a point.</summary>
    public Vector2 PixelsOf(Vector3 step, Vector3 from)
    {
        var depth = Math.Max(View.Near, Vector4.Transform(from, WorldToWindow).W);
        return Vector3.TransformNormal(step, WorldToWindow).AsVector2() / depth * window / 2;
    }
}
