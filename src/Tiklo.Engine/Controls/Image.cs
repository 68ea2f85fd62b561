namespace Tiklo.Engine.Controls;

public sealed class Image(Picture picture = default) : FilledGraphic, IPictured
{
    public Picture Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's own colours.</summary>
    public override Colour Colour { get; set; } = Colour.White;

    /// <summary>Covers the whole rectangle instead of keeping the picture's proportions.</summary>
    public bool Stretch { get; init; }

    internal override void Paint(Painter painter)
    {
        if (!Picture.IsEmpty)
            painter.Renderer.DrawPicture(Picture, Transform.Size, Transform.ScreenPlace, Colour * painter.Tint, Fill, Stretch);
    }
}
