namespace Tiklo.Engine.Drawing;

/// <summary>The running cameras and canvases, from the bottom up.</summary>
sealed class ScreenLayers
{
    readonly List<ScreenLayer> layers = [];

    public IEnumerable<Canvas> Canvases => layers.OfType<Canvas>();

    public void Add(ScreenLayer layer) => layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    public void Remove(ScreenLayer layer) => layers.Remove(layer);

    public void Arrange()
    {
        foreach (var layer in layers)
            (layer as Canvas)?.Arrange();
    }

    public void Paint(Painter painter)
    {
        foreach (var layer in layers)
            layer.Paint(painter);
    }

    /// <summary>The topmost object that takes the pointer at a point measured from the top left corner.</summary>
    public SceneObject? ObjectAt(Vector2 point)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if ((layers[i] as Canvas)?.ObjectAt(point) is { } hit)
                return hit;
        }

        return null;
    }
}
