using TikloSDK;

namespace Tiklo.App.Games.Castle;

/// <summary>One stop of the monster: a surface of a pair of neighbouring teeth.</summary>
/// <param name="Teeth">Those whose rows are posted for it: the pair, then the permanent teeth that take its place.</param>
/// <param name="Prompt">The English number of the voice prompt that announces it.</param>
/// <param name="Shift">Along x, from the surface to where the monster stands.</param>
public sealed record Zone(SurfaceId Surface, string[] Teeth, int? Prompt, float Shift)
{
    /// <summary>In the order of play: twelve in the upper jaw, then twelve in the lower.</summary>
    public static readonly IReadOnlyList<Zone> All =
    [
        On("E_outside", "E F 8 9", shift: -2),
        On("C_outside", "C D 6 7", shift: -2),
        On("A_outside", "A B 2 3 4 5 1"),
        On("A_up", "A B 2 3 4 5 1", prompt: 1),
        On("B_inside", "A B 2 3 4 5 1", prompt: 2),
        On("D_inside", "C D 6 7"),
        On("F_inside", "E F 8 9"),
        On("G_outside", "G H 10 11", prompt: 3, shift: -2),
        On("I_outside", "I J 12 13 14 15 16"),
        On("I_up", "I J 12 13 14 15 16", prompt: 4),
        On("J_inside", "J I 12 13 14 15 16", prompt: 5),
        On("H_inside", "G H 10 11"),
        On("N_inside", "N M 22 23", prompt: 6),
        On("L_inside", "L K 18 19 20 21 17"),
        On("K_up", "K L 18 19 20 21 17", prompt: 7),
        On("K_outside", "K L 18 19 20 21 17", prompt: 8),
        On("M_outside", "M N 22 23"),
        On("O_outside", "O P 24 25", shift: 2),
        On("Q_outside", "Q R 26 27", prompt: 9, shift: 2),
        On("S_outside", "S T 28 29 30 31 32"),
        On("T_up", "S T 28 29 30 31 32", prompt: 10),
        On("T_inside", "T S 28 29 30 31 32", prompt: 11),
        On("Q_inside", "Q R 26 27"),
        On("O_inside", "O P 24 25"),
    ];

    public bool Covers(SurfaceId surface) => surface == Surface || surface == Surface.Pair;

    static Zone On(string surface, string teeth, int? prompt = null, float shift = 0) =>
        new(SurfaceId.Parse(surface), teeth.Split(' '), prompt, shift);
}
