/*
 * Turns one text from the relay into a typed SocialMessage, or null. Parse picks a row of Kinds by
 * its word, which may stand anywhere in the text, and hands the whole text to that row's reader.
 * The readers split at the protocol's separators and match fields by position, so order matters,
 * while surplus fields at the end are ignored. A null from a reader is logged; a text with no
 * known word is passed over silently.
 */
using System.Globalization;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Shell.Social.Channel;

/// <summary>Reads the text of one receive. The first word of the table that it contains says which message it is.</summary>
public static class MessageParser
{
    /// <summary>
    /// Row order decides when a text holds two of these words: the later row is not tried, even if
    /// the earlier reader returns null.
    /// </summary>
    static readonly (string Word, Func<string, SocialMessage?> Read)[] Kinds =
    [
        ("AcceptAdd", text => ReadFriendAnswer(text, accepted: true)),
        ("RefuseAdd", text => ReadFriendAnswer(text, accepted: false)),
        ("requestFriend", ReadRequest),
        ("proposeMsg", ReadAdvice),
        ("updateDefineTime", text => text.Split(':', ',') is [_, var child, ..] ? new ScheduleChanged(child) : null),
        ("PKInvite", ReadInvitation),
        ("PKResponse", ReadChallengeAnswer),
        ("PKResult", ReadResult),
    ];

    /// <returns>Null for a text that is no message, or one that lacks a field.</returns>
    public static SocialMessage? Parse(string text)
    {
        var (word, read) = Array.Find(Kinds, kind => text.Contains(kind.Word, StringComparison.Ordinal));
        var message = read?.Invoke(text);
        if (word is not null && message is null)
            Log.Warning($"A \"{word}\" message cannot be read and was skipped.");
        return message;
    }

    static FriendAnswer? ReadFriendAnswer(string text, bool accepted) =>
        text.Split(':') is [_, var account, ..] ? new(account, accepted) : null;

    /// <summary>
    /// "requestFriend:42" is a parent with account 42. When the part after the colon contains
    /// "dentist", it is split at commas instead and needs five fields after the first: account,
    /// name, hospital, phone and email.
    /// </summary>
    static Request? ReadRequest(string text) => text.Split(':') switch
    {
        [_, { Length: > 0 } account, ..] when !account.Contains("dentist", StringComparison.Ordinal) => new(account),
        [_, var dentist, ..] when dentist.Split(',') is [_, var account, var name, var hospital, var phone, var email, ..] =>
            new(account, isDentist: true, name, hospital, phone, email),
        _ => null,
    };

    static Advice? ReadAdvice(string text) => text.Split(':', ',') is [_, _, var child, var advice, _, _, var dentist, ..]
        ? new(string.Concat(child.Split('\n', '\r', '\t')), advice, dentist)
        : null;

    static PkInvite? ReadInvitation(string text) =>
        Body(text).Split('#') is [var account, var id, var name, var game, var child, ..]
            ? new(account, id, name, game, child)
            : null;

    /// <summary>
    /// "PKResponse:PKAce%7#3#Mia" gives account 7, name Mia, accepted; the 3 is skipped. An answer
    /// other than PKAce counts as a refusal.
    /// </summary>
    static PkResponse? ReadChallengeAnswer(string text) =>
        text.Split('%') is [var head, var tail, ..]
        && head.Split(':') is [_, var answer, ..]
        && tail.Split('#') is [var account, _, var name, ..]
            ? new(account, name, Accepted: answer == "PKAce")
            : null;

    /// <summary>
    /// One entry without three fields or a whole-number score voids the entire result. The three
    /// lists returned run in parallel, highest score first.
    /// </summary>
    static PkResult? ReadResult(string text)
    {
        var ranking = new List<(string Account, string Name, int Score)>();
        foreach (var entry in Body(text).Split('%'))
        {
            if (entry.Split('#') is not [var account, var name, var points, ..]
                || !int.TryParse(points, CultureInfo.InvariantCulture, out var score))
                return null;
            ranking.Add((account, name, score));
        }

        // Exchanging, not a stable sort: every player's app has to put equal scores in the same order.
        for (var i = 0; i < ranking.Count - 1; i++)
        {
            // With A 5, B 5, C 9, the first pass swaps A and C, which leaves C, B, A: the equal
            // scores have changed order.
            for (var j = i + 1; j < ranking.Count; j++)
            {
                if (ranking[i].Score < ranking[j].Score)
                    (ranking[i], ranking[j]) = (ranking[j], ranking[i]);
            }
        }

        return new(
            [.. ranking.Select(each => each.Account)],
            [.. ranking.Select(each => each.Name)],
            [.. ranking.Select(each => each.Score)]);
    }

    /// <summary>
    /// Cuts at the first colon only, so later ones stay in the body. Without a colon the body is
    /// empty, and the readers then find too few fields and return null.
    /// </summary>
    static string Body(string text) => text.Split(':', 2) is [_, var body] ? body : "";
}
