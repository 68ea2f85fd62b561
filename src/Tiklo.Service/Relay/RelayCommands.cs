/*
 * Recognises the app's text commands by regular expressions and ties each to the work it asks for.
 * The greeting is matched apart, by AccountGreetedBy, since there is no sender before it. Parse
 * tries the table from the top and returns an action that keeps the match, to be run later with
 * the database and the sender. Friend requests and challenges go to two objects that share the
 * mailboxes, and answers to dentists go straight to the database.
 */
using System.Data;
using System.Globalization;
using System.Text.RegularExpressions;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>The grammar of what the app sends. Anything else, the heartbeat included, asks for nothing.</summary>
sealed partial class RelayCommands
{
    public const string Goodbye = "Close";

    readonly (Regex Form, Handler Handle)[] table;

    public RelayCommands(Mailboxes mailboxes)
    {
        var friends = new FriendRequests(mailboxes);
        var challenges = new Challenges(mailboxes);
        // The first form that matches wins, so AnswerDentist must stand before AnswerFriend:
        // "acceptAdd:dentist,7" fits both, and the second would take "dentist,7" for an account.
        table =
        [
            (AddFriend, (db, sender, field) => friends.Ask(db, sender, field("account"))),
            (AnswerDentist, (db, sender, field) => db.AnswerDentist(sender, field("dentist"), field("answer") == "accept")),
            (AnswerFriend, (db, sender, field) => friends.Answer(db, sender, field("account"), field("answer") == "accept")),
            (Invite, (db, sender, field) => challenges.Invite(db, sender, field("child"), field("game"), field("account"))),
            (AnswerInvite, (db, sender, field) =>
                challenges.Answer(db, sender, field("account"), field("child"), field("answer") == "PKAce")),
            (Score, (db, sender, field) => challenges.Score(
                db, sender, field("account"), field("child"), int.Parse(field("score"), CultureInfo.InvariantCulture))),
        ];
    }

    /// <summary>
    /// The field function gives the text of a named group in the command's form; a name the form
    /// lacks gives an empty string, not an error.
    /// </summary>
    delegate void Handler(IDbConnection db, Parent sender, Func<string, string> field);

    [GeneratedRegex("^myAccount:(?<account>[^,]+),firstHeart:[0-9]+$")]
    private static partial Regex Greeting { get; }

    [GeneratedRegex("^addAccount:(?<account>.+)$")]
    private static partial Regex AddFriend { get; }

    [GeneratedRegex("^(?<answer>accept|refuse)Add:dentist,(?<dentist>.+)$")]
    private static partial Regex AnswerDentist { get; }

    [GeneratedRegex("^(?<answer>accept|refuse)Add:(?<account>.+)$")]
    private static partial Regex AnswerFriend { get; }

    /// <summary>
    /// Whatever stands between the first and the last plus is ignored: "PKReQuest:12+a+b+chess%bob"
    /// gives child 12, game "chess" and account "bob".
    /// </summary>
    [GeneratedRegex(@"^PKReQuest:(?<child>[0-9]+)\+.*\+(?<game>[A-Za-z]+)%(?<account>[^%]+)$")]
    private static partial Regex Invite { get; }

    /// <summary>
    /// The child may be empty, and anything after the second # is ignored.
    /// </summary>
    [GeneratedRegex("^PKResponse:(?<answer>PKAce|PKRef)%(?<account>[^#]+)#(?<child>[0-9]*)#")]
    private static partial Regex AnswerInvite { get; }

    /// <summary>
    /// Nine digits at most keep the number within an int, so the parsing in the table cannot
    /// overflow.
    /// </summary>
    [GeneratedRegex("^MyScore:(?<account>[^%]+)%(?<child>[0-9]+)#(?<score>-?[0-9]{1,9})$")]
    private static partial Regex Score { get; }

    public static string? AccountGreetedBy(string command) =>
        Greeting.Match(command) is { Success: true } match ? match.Groups["account"].Value : null;

    /// <summary>What the command does, given the database and its sender; null when it does nothing.</summary>
    public Action<IDbConnection, Parent>? Parse(string command)
    {
        foreach (var (form, handle) in table)
        {
            if (form.Match(command) is not { Success: true } match)
                continue;
            // Matching is done before the caller takes the database's turn, so a command that fits
            // no form costs no write.
            return (db, sender) =>
            {
                // The account may have been deleted since the connection was made.
                if (db.FindParent(sender.Account) == sender)
                    handle(db, sender, name => match.Groups[name].Value);
            };
        }
        return null;
    }
}
