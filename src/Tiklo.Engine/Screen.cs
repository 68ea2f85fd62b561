namespace Tiklo.Engine;

/// <summary>The screen in the app's units. The host scales it to the window.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>Converts between a point measured from the top and one measured from the bottom.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);
}
