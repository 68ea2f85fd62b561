namespace Tiklo.App.Games.Catch;

/// <summary>Puts its object's particles behind or before the game's pictures.</summary>
public sealed class HT_SetParticleSortingLayer : Component
{
    // A sorting layer is a band of drawing orders. Any other name means the band around 0.
    static readonly Dictionary<string, int> Layers = new() { ["Background"] = -1000, ["Foreground"] = 1000 };

    public required string sortingLayerName;
    public int sortingOrder;

    protected override void OnStart() =>
        Object.Get<Particles>()!.Order = Layers.GetValueOrDefault(sortingLayerName) + sortingOrder;
}
