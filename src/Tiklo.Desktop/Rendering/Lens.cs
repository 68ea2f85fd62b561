namespace Tiklo.Desktop.Rendering;

/// <summary>A view as the device wants it. The engine's left-handed space becomes right-handed here alone.</summary>
readonly struct Lens
{
    readonly Vector2 window;

    public Lens(in View view, Letterbox letterbox)
    {
        window = letterbox.Window;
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

    public Matrix4x4 WorldToCamera { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 WorldToWindow { get; }

    /// <summary>The pixels that a short step in the world covers, taken from a point.</summary>
    public Vector2 PixelsOf(Vector3 step, Vector3 from)
    {
        var depth = Math.Max(View.Near, Vector4.Transform(from, WorldToWindow).W);
        return Vector3.TransformNormal(step, WorldToWindow).AsVector2() / depth * window / 2;
    }
}
