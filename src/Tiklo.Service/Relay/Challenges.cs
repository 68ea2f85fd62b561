/*
 * Runs score contests between befriended families. Invite opens a challenge or adds a friend to
 * one, Answer settles that friend's place, and Score takes one score from each accepted player. An
 * entry is stored once an invitation goes out, and leaves when its last guest refuses or when at
 * least two players have accepted and all who accepted have scored. The database is only read
 * here, and everything the families hear goes through the mailboxes.
 */
using System.Data;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>
/// The challenges under way, one for each inviting account, since that is all that answers and scores name. They live in
/// memory and are only touched during the database's turn, which keeps callers apart.
/// </summary>
sealed class Challenges(Mailboxes mailboxes)
{
    /// <summary>As many as always fit in one result message.</summary>
    const int MaxPlayers = 4;

    readonly Dictionary<string, Challenge> byInviter = [];

    public void Invite(IDbConnection db, Parent inviter, string childId, string game, string account)
    {
        if (db.FindChild(inviter, childId) is not { } challenger)
            return;

        var challenge = byInviter.GetValueOrDefault(inviter.Account);
        if (challenge is null || !challenge.IsOpenTo(challenger, game))
            challenge = new Challenge(game, [new Player(inviter, challenger) { Accepted = true }]);

        // Null both for an unknown account and for one that is no friend, so the inviter gets the
        // same refusal for either.
        var friend = db.FindParent(account) is { } parent && db.AreFriends(inviter, parent) ? parent : null;
        var invited = friend is null ? null : db.ChildrenOf(friend).FirstOrDefault();
        // The friend's own entry is left out of the count, because a new invitation replaces it.
        // With four players, the friend among them, the count is 3 and the invitation passes; for
        // a fifth family it is 4 and is refused.
        if (friend is null || invited is null || !mailboxes.IsConnected(friend)
            || challenge.Players.Count(player => player.Parent != friend) >= MaxPlayers)
        {
            // Nothing has been stored yet, so a challenge made above is dropped here and the one
            // already under this account stays.
            mailboxes.Post(inviter.Id, Messages.ChallengeAnswer(account, invited, accepted: false));
            return;
        }

        // Keeps one entry for each parent, which PlayerOf relies on. A friend who had accepted
        // must accept again.
        challenge.Players.RemoveAll(player => player.Parent == friend);
        challenge.Players.Add(new Player(friend, invited));
        // A new challenge overwrites one that was no longer open, along with its scores.
        byInviter[inviter.Account] = challenge;
        mailboxes.Post(friend.Id, Messages.Invitation(inviter, challenger, game, invited));
    }

    public void Answer(IDbConnection db, Parent sender, string inviter, string childId, bool accepted)
    {
        // An answer counts once: after it the player is either accepted or gone. The inviter
        // starts out accepted and so cannot answer.
        if (byInviter.GetValueOrDefault(inviter) is not { } challenge
            || challenge.PlayerOf(sender) is not { Accepted: false } player)
            return;

        if (accepted)
        {
            // The family may send another child than the one invited; an id that finds nobody
            // keeps the invited one.
            player.Child = db.FindChild(sender, childId) ?? player.Child;
            player.Accepted = true;
        }
        else
        {
            challenge.Players.Remove(player);
        }
        mailboxes.Post(challenge.Inviter.Parent.Id, Messages.ChallengeAnswer(sender.Account, player.Child, accepted));
        // Only the inviter is left.
        if (challenge.Players.Count == 1)
            byInviter.Remove(inviter);
    }

    public void Score(IDbConnection db, Parent sender, string inviter, string childId, int score)
    {
        if (byInviter.GetValueOrDefault(inviter) is not { } challenge
            || challenge.PlayerOf(sender) is not { Accepted: true, Score: null } scorer
            || db.FindChild(sender, childId) is not { } child)
            return;

        (scorer.Child, scorer.Score) = (child, score);
        // Guests who have not answered are not waited for. If the inviter and one guest have
        // scored, the result goes out, and a third guest's later answer finds no challenge.
        var players = challenge.Players.FindAll(player => player.Accepted);
        if (players.Count < 2 || players.Exists(player => player.Score is null))
            return;

        byInviter.Remove(inviter);
        // The sort is stable, so equal scores keep the order of joining, the inviter first.
        var result = Messages.Result(players
            .OrderByDescending(player => player.Score)
            .Select(player => (player.Parent.Account, player.Child.Name, player.Score.GetValueOrDefault())));
        foreach (var player in players)
            mailboxes.Post(player.Parent.Id, result);
    }

    sealed record Challenge(string Game, List<Player> Players)
    {
        /// <summary>
        /// Holds because the list is created with the inviter in it and guests are added at the
        /// end.
        /// </summary>
        public Player Inviter => Players[0];

        public Player? PlayerOf(Parent parent) => Players.Find(player => player.Parent == parent);

        /// <summary>More friends can join until somebody has played; after that an invitation starts a new challenge.</summary>
        public bool IsOpenTo(Child challenger, string game) =>
            Inviter.Child == challenger && Game == game && Players.TrueForAll(player => player.Score is null);
    }

    sealed class Player(Parent parent, Child child)
    {
        public Parent Parent => parent;
        public Child Child { get; set; } = child;
        public bool Accepted { get; set; }
        public int? Score { get; set; }
    }
}
