/*
 * Draws three flat panels of teeth and collects the cells through which a painter can colour them.
 * The constructor builds one Panel for each surface; each Panel asks Jaw for an upper and a lower
 * row, and Jaw picks FromTheSide or FromAbove for every letter. Those two methods add to Cells as
 * they draw, so Cells is complete once the constructor has run.
 */
using Tiklo.App.Records.Teeth;
using Tiklo.App.Scenes.Look;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Scenes.Records;

/// <summary>The outside, inside and biting surfaces as three flat pictures, all as seen by someone who faces the child.</summary>
sealed class FlatPanels
{
    /// <summary>
    /// Ten teeth at a pitch of 49 take 490 of the panel's 540.
    /// </summary>
    const float Width = 540, Height = 244, Pitch = 49, ToothHeight = 70, Middle = -24;

    /// <summary>From the back of the mouth to its middle.</summary>
    static readonly string[] Shapes = ["molar", "molar", "canine", "incisor", "incisor"];

    public FlatPanels() => Object = Column(
        Area("Sides", Width, 38, Side("Child's right", Alignment.Left), Side("Child's left", Alignment.Right)),
        Panel("left", "Outside", Position.Outside),
        Panel("middle", "Inside", Position.Inside),
        Panel("right", "Chewing side", Position.Biting)).Spaced(Theme.SmallGap).Named("FlatPanels");

    public SceneObject Object { get; }
    /// <summary>
    /// On the biting side only back teeth have a cell, so a letter may be missing there. The lists
    /// run through the upper letters first, then the lower.
    /// </summary>
    public Dictionary<Position, List<FlatCell>> Cells { get; } = [];

    /// <summary>
    /// Across is measured from the middle: 0 puts the label at -135 and 1 at 135, the centres of
    /// the two halves.
    /// </summary>
    static Text Side(string words, Alignment end) =>
        Label(words, Theme.Caption with { Bold = true }, Width / 2 - 30).Aligned(end).At((end.Across - 0.5f) * Width / 2, 0);

    Shape Panel(string name, string title, Position side)
    {
        // The list must exist before the jaws are built, because drawing a tooth looks it up and
        // adds to it.
        Cells[side] = [];
        return Box(Theme.Tile, Width, Height).Named(name).Holding(
            Label(title, Theme.Strong with { Size = 32 }, Width - 40).At(0, Height / 2 - 32),
            Jaw(ToothLetters.Upper, side, up: 1),
            Jaw(ToothLetters.Lower, side, up: -1));
    }

    SceneObject Jaw(string[] letters, Position side, int up)
    {
        // The rows lie 37 above and below Middle, at 13 and -61. With a height of 70 each, that
        // leaves 4 between them.
        var jaw = Area("Jaw", Width, ToothHeight).At(0, Middle + up * (ToothHeight / 2 + 2));
        jaw.Holding(Box(new(Theme.Pink, 18), Width - 30, 38).At(0, up * 26));
        foreach (var (place, letter) in letters.Index())
        {
            var tooth = side == Position.Biting ? FromAbove(letter) : FromTheSide(letter, place, side);
            // Places 0 to 9 land from -220.5 to 220.5, around the jaw's centre. The pictures are
            // used upright for the lower jaw and upside down for the upper one.
            jaw.Holding(tooth.Named($"Y-{letter}").At((place - 4.5f) * Pitch, 0).Turned(0, 0, up > 0 ? 180 : 0));
        }

        return jaw;
    }

    SceneObject FromTheSide(string letter, int place, Position side)
    {
        // The shape is chosen by the distance from the nearer end of the row, so five names serve
        // ten teeth: place 7 gives min(7, 2) = 2, a canine, just like place 2.
        var crown = Art($"records/{Shapes[Math.Min(place, ToothLetters.PerRow - 1 - place)]}", Pitch, ToothHeight);
        Cells[side].Add(new(letter, crown));
        return crown;
    }

    SceneObject FromAbove(string letter)
    {
        // Front teeth get a plain picture and no cell, so nothing colours them on this panel.
        if (!ToothLetters.Back.Contains(letter))
            return Art("records/edge", Pitch, ToothHeight);

        // The crown and the face are two pictures of one size, laid over each other and handed to
        // a single cell.
        var (crown, face) = (Art("records/molar-top", Pitch, ToothHeight), Art("records/molar-face", Pitch, ToothHeight));
        Cells[Position.Biting].Add(new(letter, crown, face));
        return crown.Holding(face);
    }
}
