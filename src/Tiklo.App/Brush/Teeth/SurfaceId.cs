using Position = TikloSDK.ToothSurfaceScript.Position;

namespace TikloSDK;

/// <summary>One surface of one tooth, and the two ways in which that is written.</summary>
/// <param name="Tooth">A primary tooth's letter or a permanent tooth's number.</param>
public readonly record struct SurfaceId(string Tooth, Position Side)
{
    static readonly string[] Words = ["outside", "inside", "up"], Marks = ["o", "i", "b"];

    /// <summary>The back-end's word for the side.</summary>
    public string Word => Words[(int)Side];

    /// <summary>The back-end's form: "E_outside", "E_inside", "A_up".</summary>
    public string Long => $"{Tooth}_{Word}";

    /// <summary>The session recorder's form: "Eo", "Ei", "Ab".</summary>
    public string Short => Tooth + Marks[(int)Side];

    /// <summary>The same surface of the other tooth of a primary tooth's pair.</summary>
    public SurfaceId Pair => this with { Tooth = ToothLetters.PairOf(Tooth) };

    /// <summary>Reads either form. For ids written in code: it throws at any other text.</summary>
    public static SurfaceId Parse(string id)
    {
        var (tooth, side) = id.Split('_') is [var name, var word]
            ? (name, Array.IndexOf(Words, word))
            : (id[..^1], Array.IndexOf(Marks, id[^1..]));
        return side >= 0 ? new(tooth, (Position)side) : throw new FormatException($"\"{id}\" names no tooth surface.");
    }

    public override string ToString() => Long;
}
