namespace Tiklo.App.Records.Teeth;

/// <summary>One tooth of a flat panel.</summary>
/// <param name="Face">The chewing face that lies within a molar seen from above.</param>
public sealed record FlatCell(string Letter, Graphic Crown, Graphic? Face = null)
{
    public void Paint(Colour colour)
    {
        Crown.Colour = colour;
        Face?.Colour = colour;
    }
}
