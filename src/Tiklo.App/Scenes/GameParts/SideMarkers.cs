/*
 * Pairs three sides of a tooth with a picture, a caption and a colour, and builds the markers that
 * show them. Build calls Marker for each entry of TopOutInVisibility.Sides, hides the results and
 * hands them to one TopOutInVisibility. Marker and ColourOf read the same Looks table, so a side
 * without an entry there throws KeyNotFoundException.
 */
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Scenes.GameParts;

/// <summary>A picture and a colour for each side of a tooth, for children who cannot read.</summary>
static class SideMarkers
{
    public static readonly Position[] InOrderOfPlay = [Position.Outside, Position.Biting, Position.Inside];

    static readonly Dictionary<Position, (Picture Picture, string Words, Colour Colour)> Looks = new()
    {
        [Position.Outside] = ("castle/view-outside", "Outside", Theme.DeepSky),
        [Position.Inside] = ("castle/view-inside", "Inside", Theme.Lilac),
        [Position.Biting] = ("castle/view-biting", "Chewing side", Theme.DeepMint),
    };

    public static Colour ColourOf(Position side) => Looks[side].Colour;

    public static SceneObject Build()
    {
        // ConvertAll keeps the order of Sides, so thePlacements matches it index by index.
        var markers = Array.ConvertAll(TopOutInVisibility.Sides, side =>
            Visibility.Of(Marker(side, 260).With(new EaseIn { From = 0.75f, Seconds = 0.35f }).Hidden()));
        return new TopOutInVisibility { thePlacements = markers }.On("Side").Holding(markers.Select(marker => marker.Object));
    }

    public static SceneObject Marker(Position side, float size)
    {
        var (picture, words, colour) = Looks[side];
        // At size 260 the strip is 280 by 57.2, centred on the picture's lower edge, and the area
        // is 288.6 high to fit both.
        var (width, height) = (size + 20, size * 0.12f + 26);
        return Area($"{side} marker", width, size + height / 2,
            Art(picture, size).At(0, height / 4),
            Box(new(colour.Shaded(0.85f), height) { Border = 4, BorderColour = Theme.Navy }, width, height)
                .At(0, height / 4 - size / 2)
                .Holding(Label(words, new(height * 0.58f, Theme.White, Bold: true), width - 30)));
    }
}
