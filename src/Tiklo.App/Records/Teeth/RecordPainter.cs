using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Records.Teeth;

/// <summary>Paints a record on a mouth and on its flat panels, of which there is one for each side of a tooth.</summary>
public sealed class RecordPainter(IReadOnlyCollection<ToothScript> teeth, IReadOnlyDictionary<Position, List<FlatCell>> panels)
{
    /// <summary>The value of a surface that the record lacks, as when the game was left before it came to that tooth.</summary>
    const float NotBrushed = 0;

    /// <summary>No game gives a biting surface more. A molar without such a value gets a grey rim.</summary>
    const float MostForBiting = 4;

    /// <summary>
    /// The inside is looked at with the model turned round, so it is painted mirrored: the child's right then stays on the same
    /// side of the screen in every view.
    /// </summary>
    public void PaintMouth(SurfaceRecord record, Position side)
    {
        foreach (var tooth in teeth)
        {
            var letter = side == Position.Inside ? ToothLetters.MirrorOf(tooth.Identifier) : tooth.Identifier;
            if (side == Position.Biting && !ToothLetters.Back.Contains(letter))
                tooth.ToothColor = RecordColours.Model.Blank;
            else if ((record.ValueOf(new(letter, side)) ?? NotBrushed) is >= 0 and var value)
                tooth.ToothColor = RecordColours.Model.Of(value);
        }
    }

    public void ClearMouth()
    {
        foreach (var tooth in teeth)
            tooth.ToothColor = RecordColours.Model.Blank;
    }

    /// <summary>Paints the surfaces that the record has a value for.</summary>
    public void PaintPanel(SurfaceRecord record, Position side)
    {
        foreach (var cell in panels[side])
        {
            var value = record.ValueOf(new(cell.Letter, side));
            if (value is { } known)
                cell.Paint(RecordColours.Flat.Of(known));
            if (side == Position.Biting && (value is null or > MostForBiting))
                cell.Crown.Colour = RecordColours.Flat.Blank;
        }
    }

    public void FillPanels(Colour colour)
    {
        foreach (var cell in panels.Values.SelectMany(cells => cells))
            cell.Paint(colour);
    }
}
