namespace Tiklo.App.Shell.Social.Channel;

/// <summary>Everything that the relay says to the app. "PK" is the protocol's word for a challenge.</summary>
/// <param name="Pause">The seconds that it waits for its turn after a game has held it back.</param>
public abstract record SocialMessage(float Pause)
{
    /// <summary>What became of this parent's friend request.</summary>
    public sealed record FriendAnswer(string backinfoFriend, bool Accepted) : SocialMessage(2);

    /// <summary>A parent wants to be friends, or a dentist to follow the family.</summary>
    public sealed record Request(string requestFriend, bool isDentist = false, string dentistName = "", string hospital = "",
        string phoneNum = "", string detEmial = "") : SocialMessage(3);

    public sealed record Advice(string recvChildId, string proposeMsg, string dentistName) : SocialMessage(0);

    public sealed record ScheduleChanged(string childId) : SocialMessage(3);

    /// <param name="pkInviterName">The inviting child's name.</param>
    /// <param name="childId">The invited child.</param>
    public sealed record PkInvite(string pkInviterAccount, string pkInviterId, string pkInviterName, string PkInviterGameMode,
        string childId) : SocialMessage(2);

    public sealed record PkResponse(string Account, string ChildName, bool Accepted) : SocialMessage(2);

    /// <summary>The players of a challenge, best first.</summary>
    public sealed record PkResult(string[] Accounts, string[] nameRank, int[] scoreRank) : SocialMessage(2)
    {
        /// <summary>Equal scores share a place.</summary>
        public List<Rank> Ranking =>
            [.. nameRank.Zip(scoreRank, (name, score) => new Rank(1 + scoreRank.Count(other => other > score), name, score))];
    }

    public sealed record Rank(int Place, string Name, int Score);
}
