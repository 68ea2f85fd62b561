/*
 * Draws the shelf from one table of honours and gives the caller the count texts to fill.
 */
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Home;

/// <summary>A child's four honours on a wooden shelf. None looks like a coin, because the shop takes none of them.</summary>
static class MedalShelf
{
    const float Width = 540, Step = 126;

    static readonly Colour Wood = Colour.Hex("#B9773F");
    static readonly TextStyle CountStyle = Theme.Strong with { Size = 34, Colour = Theme.White };

    /// <summary>
    /// The order here is the order on the shelf and in the counts array, so whoever fills the
    /// counts by index depends on it.
    /// </summary>
    static readonly (string Name, Picture Picture)[] Honours =
    [
        ("Gold", "rewards/bronze-medal"), ("Silver medals", "rewards/silver-medal"),
        ("Gold medals", "rewards/gold-medal"), ("Diamonds", "rewards/diamond"),
    ];

    public static SceneObject Build(out Text[] counts)
    {
        counts = Array.ConvertAll(Honours, honour => Readout(honour.Name, CountStyle, 110));
        var shelf = Area("MedalShelf", Width, 140, Box(Theme.Key(Wood, 18), Width, 56).At(0, -34));
        foreach (var (place, honour) in Honours.Index())
        {
            // Centres the row on the shelf: four honours stand at -189, -63, 63 and 189. Dividing
            // by 2f keeps the half, as 3 / 2 would give 1 and shift the row.
            var x = (place - (Honours.Length - 1) / 2f) * Step;
            shelf.Holding(Art(honour.Picture, 88).At(x, 34), counts[place].At(x, -31));
        }

        return shelf;
    }
}
