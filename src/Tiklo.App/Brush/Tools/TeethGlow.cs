namespace Tiklo.App.Brush.Tools;

/// <summary>For developers: three tooth colours to try out, as RRGGBBAA.</summary>
public sealed class TeethGlow : Component
{
    public string originalColor = "CCBE96FF", attackColor = "873026FF", brushColor = "53A7B7FF";
}
