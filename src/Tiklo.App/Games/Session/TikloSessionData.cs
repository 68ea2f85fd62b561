namespace Tiklo.App.Games.Session;

/// <summary>The grades of a running game, by short surface id.</summary>
public sealed class TikloSessionData
{
    public readonly Dictionary<string, int> tiklofactor = [];

    public void AddTikloFactor(string surface, int factor) => tiklofactor[surface] = factor;

    /// <summary>Gives two surfaces the same grade. When both have one, the first one's holds.</summary>
    public void EqualizePair(string first, string second)
    {
        if (tiklofactor.TryGetValue(first, out var factor) || tiklofactor.TryGetValue(second, out factor))
            tiklofactor[first] = tiklofactor[second] = factor;
    }
}
