namespace TikloSDK;

/// <summary>The names of the twenty primary teeth.</summary>
public static class ToothLetters
{
    public const int PerRow = 10;

    /// <summary>A to T.</summary>
    public static readonly string[] All = [.. Enumerable.Range('A', 2 * PerRow).Select(letter => $"{(char)letter}")];

    /// <summary>Each row along the arch: A to J, and under them T to K.</summary>
    public static readonly string[] Upper = All[..PerRow], Lower = [.. All[PerRow..].AsEnumerable().Reverse()];

    /// <summary>The eight molars, whose biting surfaces are brushed.</summary>
    public static readonly string[] Back = ["A", "B", "I", "J", "K", "L", "S", "T"];

    public static bool IsUpper(string letter) => letter[0] < 'K';

    /// <summary>The tooth's place along the arch, 0 to 9.</summary>
    public static int PlaceOf(string letter) => IsUpper(letter) ? letter[0] - 'A' : 'T' - letter[0];

    /// <summary>The other tooth of its pair: A and B, C and D, and so on.</summary>
    public static string PairOf(string letter) => All[(letter[0] - 'A') ^ 1];

    /// <summary>The same tooth on the other side of its jaw.</summary>
    public static string MirrorOf(string letter) => (IsUpper(letter) ? Upper : Lower)[PerRow - 1 - PlaceOf(letter)];

    /// <summary>The number of the permanent tooth that takes its place.</summary>
    public static int SuccessorOf(string letter) => IsUpper(letter) ? 4 + (letter[0] - 'A') : 20 + (letter[0] - 'K');
}
