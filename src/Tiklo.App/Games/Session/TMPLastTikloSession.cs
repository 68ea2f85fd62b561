using System.Reflection;
using MessagePack;

namespace Tiklo.App.Games.Session;

/// <summary>
/// The grades, 1 to 3, of the last finished monster game. A member is named by its short surface id: the tooth's letter, then
/// i for the inside, o for the outside or b for the biting surface.
/// </summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class TMPLastTikloSession
{
    /// <summary>Stands for the biting edge of a front tooth, which the game never asks for.</summary>
    public const int NotGraded = 10;

    /// <summary>The day, a line break and the time. Null in a language that has no date format.</summary>
    public string? date;

    public int Ai, Bi, Ci, Di, Ei, Fi, Gi, Hi, Ii, Ji, Ki, Li, Mi, Ni, Oi, Pi, Qi, Ri, Si, Ti;
    public int Ao, Bo, Co, Do, Eo, Fo, Go, Ho, Io, Jo, Ko, Lo, Mo, No, Oo, Po, Qo, Ro, So, To;
    public int Ab, Bb, Ib, Jb, Kb, Lb, Sb, Tb;
    public int Cb = NotGraded, Db = NotGraded, Eb = NotGraded, Fb = NotGraded, Gb = NotGraded, Hb = NotGraded;
    public int Mb = NotGraded, Nb = NotGraded, Ob = NotGraded, Pb = NotGraded, Qb = NotGraded, Rb = NotGraded;

    /// <summary>The member of a short surface id, such as "Eo".</summary>
    [IgnoreMember]
    public int this[string surface]
    {
        get => (int)Member(surface).GetValue(this)!;
        set => Member(surface).SetValue(this, value);
    }

    static FieldInfo Member(string surface) =>
        typeof(TMPLastTikloSession).GetField(surface) ?? throw new ArgumentException($"There is no surface \"{surface}\".");
}
