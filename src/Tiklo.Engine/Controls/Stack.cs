namespace Tiklo.Engine.Controls;

public enum StackDirection
{
    Row,
    Column,
}

/// <summary>Lines its object's shown children up, left to right or top to bottom, and sizes the object to hold them.</summary>
public sealed class Stack(StackDirection direction) : Component, ILayout
{
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>The least size of the object.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Centre;

    Vector2 Along => direction == StackDirection.Row ? Vector2.UnitX : Vector2.UnitY;

    void ILayout.Arrange()
    {
        Vector2 across = Vector2.One - Along, share = new(Alignment.Across, Alignment.Down), content = default;
        foreach (var child in Object.children)
        {
            if (TakesPart(child))
                content =
                    Vector2.Max(content, child.Transform.Size * across) + (child.Transform.Size + new Vector2(Spacing)) * Along;
        }

        content = Vector2.Max(content - Spacing * Along, default);
        Transform.Size = Vector2.Max(content + 2 * Padding, MinSize);

        var room = Transform.Size - 2 * Padding;
        var corner = (room - content) * share * Along - room / 2;
        foreach (var child in Object.children)
        {
            if (!TakesPart(child))
                continue;
            var size = child.Transform.Size;
            var centre = corner + (room - size) * share * across + size / 2;
            child.Transform.LocalPosition = new(centre.X, -centre.Y, 0);
            corner += (size + new Vector2(Spacing)) * Along;
        }
    }

    static bool TakesPart(SceneObject child) => child.IsActive && child.Get<Anchor>() is null;
}
