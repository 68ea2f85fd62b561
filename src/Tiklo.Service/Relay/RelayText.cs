using System.Text;

namespace Tiklo.Service.Relay;

/// <summary>
/// Makes values safe inside a message. The protocol has no escaping: the app knows a message by a word found anywhere in it
/// and splits it at fixed characters.
/// </summary>
static class RelayText
{
    public const int MaxMessageBytes = 1024;

    const int MaxFieldBytes = 100;
    const string Ellipsis = "…";

    static readonly string[] MessageWords =
        ["AcceptAdd", "RefuseAdd", "requestFriend", "proposeMsg", "updateDefineTime", "PKInvite", "PKResponse", "PKResult"];

    static readonly (char Separator, char LookAlike)[] Separators = [(',', '‚'), (':', '：'), ('#', '＃'), ('%', '％')];

    /// <summary>Whether an account or a dentist's id travels through commands, messages and friend lists unchanged.</summary>
    public static bool IsIdentifier(string text) =>
        text != "" && Field(text) == text && !text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c is '=' or '@');

    /// <summary>An account must not read as a dentist's request either.</summary>
    public static bool IsAccount(string text) => IsIdentifier(text) && !text.Contains("dentist");

    /// <summary>Free text as one field: it reads the same, but cannot split the message, rename it or make it too long.</summary>
    public static string Field(string text, int maxBytes = MaxFieldBytes)
    {
        foreach (var (separator, lookAlike) in Separators)
            text = text.Replace(separator, lookAlike);

        // Lowering one word can complete another that overlaps it.
        while (Array.Find(MessageWords, text.Contains) is { } word)
            text = text.Replace(word, word.ToLowerInvariant());

        if (Encoding.UTF8.GetByteCount(text) <= maxBytes)
            return text;
        var room = maxBytes - Encoding.UTF8.GetByteCount(Ellipsis);
        return string.Concat(text.EnumerateRunes().TakeWhile(rune => (room -= rune.Utf8SequenceLength) >= 0)) + Ellipsis;
    }
}
