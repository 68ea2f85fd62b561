using System.Text;
using Tiklo.Service.Storage;
using static Tiklo.Service.Relay.RelayText;

namespace Tiklo.Service.Relay;

/// <summary>Everything that the relay says to the app.</summary>
static class Messages
{
    public static string FriendRequest(string asker) => $"requestFriend:{asker}";

    public static string FriendAnswer(string account, bool accepted) =>
        $"{(accepted ? "AcceptAdd" : "RefuseAdd")}:{Field(account)}";

    public static string DentistRequest(string dentist, string name, string hospital, string phone, string email) =>
        $"requestFriend:dentist,{dentist},{Field(name)},{Field(hospital)},{Field(phone)},{Field(email)}";

    /// <summary>As much of the letter as fits. The whole of it is in the parent's inbox.</summary>
    public static string Advice(long letter, long child, string dentist, string name, string day, string text)
    {
        var (head, tail) = ($"proposeMsg:{dentist},{child},", $",{letter},{day},{Field(name)}");
        return head + Field(text, MaxMessageBytes - Encoding.UTF8.GetByteCount(head + tail)) + tail;
    }

    public static string Invitation(Parent inviter, Child challenger, string game, Child invited) =>
        $"PKInvite:{inviter.Account}#{inviter.Id}#{Field(challenger.Name)}#{Field(game)}#{invited.Id}";

    /// <summary>A family without a child is named by its account.</summary>
    public static string ChallengeAnswer(string account, Child? child, bool accepted) =>
        $"PKResponse:{(accepted ? "PKAce" : "PKRef")}%{Field(account)}#{child?.Id}#{Field(child?.Name ?? account)}";

    public static string Result(IEnumerable<(string Account, string Name, int Score)> ranking) =>
        "PKResult:" + string.Join('%', ranking.Select(entry =>
            FormattableString.Invariant($"{entry.Account}#{Field(entry.Name)}#{entry.Score}")));
}
