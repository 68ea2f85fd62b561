namespace Tiklo.Engine.Controls;

/// <summary>A window onto a child that may be higher than it, moved by the wheel or by dragging.</summary>
/// <param name="thumb">A child at the side that shows the position.</param>
public sealed class ScrollView(SceneObject content, SceneObject thumb) : Control, ILayout
{
    const float NotchDistance = 110;
    const float ShortestThumb = 60;

    float offset, grabbedAt;

    public SceneObject Content => content;

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - offset / Range : 1;
        set => offset = (1 - value) * Range;
    }

    internal override bool TakesFocus => false;

    float Range => MathF.Max(0, content.Transform.Size.Y - Transform.Size.Y);

    /// <summary>Scrolls just far enough to show an object of the content.</summary>
    public void Reveal(SceneObject inner)
    {
        var (area, window) = (inner.Transform.ScreenArea, Transform.ScreenArea);
        offset += MathF.Max(0, area.Max.Y - window.Max.Y) - MathF.Max(0, window.Y - area.Y);
    }

    internal void Turn(float notches) => offset -= notches * NotchDistance;

    internal override void PointerDown(Vector3 local) => grabbedAt = local.Y;

    internal override void PointerDragged(Vector3 local)
    {
        var onThumb = local.X > thumb.Transform.LocalPosition.X - thumb.Transform.Size.X;
        offset += (local.Y - grabbedAt) * (onThumb ? -content.Transform.Size.Y / Transform.Size.Y : 1);
        grabbedAt = local.Y;
    }

    void ILayout.Arrange()
    {
        var (window, whole) = (Transform.Size.Y, content.Transform.Size.Y);
        offset = Math.Clamp(offset, 0, Range);
        content.Transform.LocalPosition = content.Transform.LocalPosition with { Y = (window - whole) / 2 + offset };

        var length = Range > 0 ? MathF.Max(ShortestThumb, window * window / whole) : 0;
        thumb.SetActive(Range > 0);
        thumb.Transform.Size = thumb.Transform.Size with { Y = length };
        thumb.At((Transform.Size.X - thumb.Transform.Size.X) / 2, (VerticalPosition - 0.5f) * (window - length));
    }
}
