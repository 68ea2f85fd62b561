namespace Tiklo.Desktop.Rendering;

/// <summary>Where the 16:9 screen lies in a window of any shape.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public Vector2 Window => new(WindowWidth, WindowHeight);

    /// <summary>Pixels per screen unit.</summary>
    public float Scale => Math.Max(0.01f, Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height));

    /// <summary>From screen units to pixels, both measured from the top left corner.</summary>
    public Matrix3x2 Transform => Matrix3x2.CreateScale(Scale) with { Translation = Origin };

    /// <summary>Takes pixels to the device's coordinates.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreateOrthographicOffCenter(0, WindowWidth, WindowHeight, 0, -1, 1);

    Vector2 Origin => Vector2.Round((Window - Screen.Size * Scale) / 2);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Origin) / Scale;

    /// <summary>An area of the screen, in whole pixels.</summary>
    public Rect ToPixels(Rect area)
    {
        var min = Vector2.Round(Origin + area.Min * Scale);
        var size = Vector2.Round(Origin + area.Max * Scale) - min;
        return new(min.X, min.Y, size.X, size.Y);
    }
}
