namespace Tiklo.Engine.Controls;

/// <summary>Holds its object at a point of its parent's rectangle, whatever size that takes. A stack leaves it out.</summary>
/// <param name="offset">From that point to the object's centre, y up.</param>
public sealed class Anchor(Alignment point, Vector2 offset = default) : Component
{
    internal void Place(Vector2 parentSize) =>
        Transform.LocalPosition = new(new Vector2(point.Across - 0.5f, 0.5f - point.Down) * parentSize + offset, 0);
}
