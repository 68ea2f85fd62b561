using System.Data;
using Dapper;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>
/// Requests and their answers are stored, so that each waits for a parent who is away, or a service that was stopped;
/// <see cref="Announcements"/> delivers them.
/// </summary>
sealed class FriendRequests(Mailboxes mailboxes)
{
    public void Ask(IDbConnection db, Parent asker, string account)
    {
        var asked = db.FindParent(account);
        if (asked is null || asked == asker)
            mailboxes.Post(asker.Id, Messages.FriendAnswer(account, accepted: false));
        else if (db.AreFriends(asker, asked))
            mailboxes.Post(asker.Id, Messages.FriendAnswer(account, accepted: true));
        else // Asking again changes nothing: the other parent hears of a request once.
            db.Execute("INSERT INTO friend_requests VALUES (@asked, @asker, 0) ON CONFLICT DO NOTHING",
                new { asked = asked.Id, asker = asker.Id });
    }

    public void Answer(IDbConnection db, Parent asked, string account, bool accepted)
    {
        if (db.FindParent(account) is not { } asker || !Withdraw(db, asker, asked))
            return;
        if (accepted)
            db.Befriend(asker, asked);
        db.Execute("INSERT INTO friend_answers (parent_id, answerer_id, accepted) VALUES (@asker, @asked, @accepted)",
            new { asker = asker.Id, asked = asked.Id, accepted });
    }

    static bool Withdraw(IDbConnection db, Parent asker, Parent asked) => db.Execute(
        "DELETE FROM friend_requests WHERE parent_id = @asked AND asker_id = @asker",
        new { asked = asked.Id, asker = asker.Id }) > 0;
}
