using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games.Shooter;

/// <summary>One of the six waves: the jaw and the surface that it stands for.</summary>
/// <param name="Placement">The surface as the brushing records name it.</param>
public sealed record Wave(string Title, string Task, bool Upper, string Placement)
{
    /// <summary>The arch has as many segments as the sky has columns. Segment 0, tooth A's end, lies under column 3.</summary>
    public const int Segments = 7, LastColumn = 3;

    const string Outside = "outside", Inside = "inside", Biting = "up";

    public static readonly IReadOnlyList<Wave> All =
    [
        new("Wave1", "Brush Upper Front", true, Outside),
        new("Wave2", "Brush Upper Inside", true, Inside),
        new("Wave3", "Brush Upper Bitting Area", true, Biting),
        new("Wave4", "Brush Lower Front", false, Outside),
        new("Wave5", "Brush Lower Inside", false, Inside),
        new("Wave6", "Brush Lower Bitting Area", false, Biting),
    ];

    static readonly string[] UpperTeeth =
        ["A B 2 3 4 5 1", "C 6", "D 7", "E F 8 9", "G 10", "H 11", "I J 12 13 14 15 16"];

    static readonly string[] LowerTeeth =
        ["T S 28 29 30 31 32", "R 27", "Q 26", "P O 24 25", "N 23", "M 22", "L K 18 19 20 21 17"];

    public bool IsInside => Placement == Inside;
    public bool IsBiting => Placement == Biting;
    public string Announcement => $"{TTABLE.Show(Title)}\n\n{TTABLE.Show(Task)}";

    /// <summary>The wave of that number, from 1.</summary>
    public static Wave Number(int number) => All[number - 1];

    /// <summary>The front teeth have no biting surface to brush.</summary>
    public bool Covers(int segment) => !IsBiting || segment is < 2 or > 4;

    /// <summary>The primary and permanent teeth that this wave brushes in a segment.</summary>
    public string[] TeethOf(int segment) => Covers(segment) ? (Upper ? UpperTeeth : LowerTeeth)[segment].Split(' ') : [];
}
