/*
 * Builds the text commands for the relay, each closed by "=". Accounts and names pass through
 * IsAccount and IsName before they are put in, so callers of the commands with a nullable result
 * have to handle null. Heartbeat and Score make no such check and always return a text.
 */
using Tiklo.App.Backend;
using static System.FormattableString;

namespace Tiklo.App.Shell.Social.Channel;

/// <summary>
/// Everything that the app says to the relay. The protocol has no escaping, so there is no command (null) for a value that
/// holds one of the separators around it.
/// </summary>
public static class SocialCommands
{
    public const string Close = "Close=";

    /// <summary>
    /// The two sets differ: a name may hold a comma or colon, an account may not, while "+" is
    /// barred from names only.
    /// </summary>
    const string AccountSeparators = "=,:#%@", NameSeparators = "=+#%";

    public static string? Greeting(string account, DateTimeOffset now) =>
        IsAccount(account) ? Invariant($"myAccount:{account},firstHeart:{now.ToUnixTimeSeconds()}=") : null;

    public static string Heartbeat(DateTimeOffset now) => Invariant($"heartTime:{now.ToUnixTimeSeconds()}=");

    public static string? AskFriend(string account) => IsAccount(account) ? $"addAccount:{account}=" : null;

    /// <summary>
    /// Accepting dentist 7 gives "acceptAdd:dentist,7="; refusing parent 42 gives "refuseAdd:42=".
    /// </summary>
    public static string? AnswerRequest(SocialMessage.Request request, bool accepted) => IsAccount(request.requestFriend)
        ? $"{(accepted ? "acceptAdd" : "refuseAdd")}:{(request.isDentist ? "dentist," : "")}{request.requestFriend}="
        : null;

    public static string? Invite(string childId, string childName, GameMode game, string friend) =>
        IsName(childName) && IsAccount(friend) ? $"PKReQuest:{childId}+{childName}+{game}%{friend}=" : null;

    /// <summary>
    /// The id and the name are joined only so that one check covers both; a separator in either
    /// yields null.
    /// </summary>
    public static string? AnswerInvitation(string inviter, string childId, string childName, bool accepted) =>
        IsAccount(inviter) && IsName(childId + childName)
            ? $"PKResponse:{(accepted ? "PKAce" : "PKRef")}%{inviter}#{childId}#{childName}="
            : null;

    public static string Score(string inviter, string childId, int score) => Invariant($"MyScore:{inviter}%{childId}#{score}=");

    /// <summary>
    /// Looks for separators and nothing else, so an empty value passes.
    /// </summary>
    static bool IsAccount(string value) => !value.AsSpan().ContainsAny(AccountSeparators);

    static bool IsName(string value) => !value.AsSpan().ContainsAny(NameSeparators);
}
