namespace Tiklo.Engine.Drawing;

/// <summary>Looks along its object's +z. It clears nothing: whatever was drawn before it is its background.</summary>
public sealed class Camera : ScreenLayer
{
    public const string MainTag = "MainCamera";

    readonly RenderQueue queue = new();

    /// <summary>The shown camera whose object is tagged <see cref="MainTag"/>. A search: not for every frame.</summary>
    public static Camera? Main => World.Tagged(MainTag).FirstOrDefault()?.Get<Camera>();

    /// <summary>The part of the tree that it sees; without one, all of the scene that is on no canvas.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; init; }

    /// <summary>Half the world height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>In fractions of the screen, from its bottom left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public float Aspect => Area.Width / Area.Height;

    /// <summary>The place on a canvas that shows this camera's picture, instead of the viewport.</summary>
    internal CameraView? Frame { get; set; }

    Rect Area => Frame?.Transform.ScreenArea ?? new(
        Viewport.X * Screen.Width, (1 - Viewport.Max.Y) * Screen.Height,
        Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    /// <summary>
    /// The world point at some depth before the camera, under a screen point measured from the bottom left
    /// corner.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0)
    {
        var offset = (point - Screen.Flip(Area.Centre)) / UnitsOnScreen(depth);
        return Transform.Position + Transform.Rotation.Turn(new(offset, depth));
    }

    /// <summary>Where a world point shows, measured from the screen's bottom left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Inverse(Transform.Rotation).Turn(point - Transform.Position);
        return Screen.Flip(Area.Centre) + seen.XY() * UnitsOnScreen(seen.Z);
    }

    internal override void Paint(Painter painter)
    {
        if (Frame is null)
            Render(painter);
    }

    internal void Render(Painter painter) => queue.Draw(
        painter.Renderer,
        new(Area, Transform.Position, Transform.Rotation, FieldOfView, Orthographic ? HalfHeight : null),
        Subject ?? World.Scenes.Root);

    float UnitsOnScreen(float depth) =>
        Area.Height / 2
        / (Orthographic ? HalfHeight : MathF.Max(depth, View.Near) * MathF.Tan(FieldOfView / 2 * Angles.ToRadians));
}
