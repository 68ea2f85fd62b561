namespace Tiklo.App.Records;

/// <summary>What the colours of a brushing record mean. The 3D mouth and the flat pictures have their own shades.</summary>
/// <param name="Blank">For a surface about which nothing is said.</param>
public sealed record RecordColours(Colour Red, Colour Yellow, Colour Green, Colour Blank)
{
    public static readonly RecordColours Model = new(
        Colour.Hex("#FF0000FF"), Colour.Hex("#FAFE04FF"), Colour.Hex("#00B050FF"), Blank: Colour.Hex("#CCBF96FF"));

    public static readonly RecordColours Flat = new(
        new(1, 0, 0), Colour.Bytes(255, 235, 4), new(0, 1, 0), Blank: new(0.5f, 0.5f, 0.5f));

    /// <summary>The colour of a grade from 1 to 3, or of as many seconds.</summary>
    public Colour Of(float value) => value switch
    {
        <= 1 => Red,
        <= 2 => Yellow,
        > 2 => Green,
        _ => Blank,
    };
}
