namespace Tiklo.Engine.Drawing;

/// <summary>What a camera sees, in the engine's left-handed space, and where on the screen it shows.</summary>
/// <param name="Viewport">In screen units from the top left corner.</param>
/// <param name="FieldOfView">Vertical, in degrees; used by a perspective camera.</param>
/// <param name="HalfHeight">Half the world height that an orthographic camera sees; null for a perspective one.</param>
public readonly record struct View(Rect Viewport, Vector3 Position, Quaternion Rotation, float FieldOfView, float? HalfHeight)
{
    public const float Near = 0.3f;
    public const float Far = 300;
}
