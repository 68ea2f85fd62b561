using System.Data;
using Dapper;

namespace Tiklo.Service.Relay;

/// <summary>
/// Tells connected parents, once, of the requests and letters that their app has not heard of yet. Each is marked as
/// announced only when its mailbox has taken it, so a full mailbox makes it wait rather than lose it.
/// </summary>
static class Announcements
{
    public static void Post(IDbConnection db, ICollection<long> parents, Mailboxes mailboxes)
    {
        var friendRequests = db.Query<(long Parent, long Asker, string Account)>("""
            SELECT parent_id, asker_id, (SELECT account FROM parents WHERE id = asker_id)
            FROM friend_requests WHERE parent_id IN @parents AND announced = 0 ORDER BY rowid
            """, new { parents });
        foreach (var (parent, asker, account) in friendRequests)
        {
            if (mailboxes.PostKept(parent, Messages.FriendRequest(account)))
                db.Execute("UPDATE friend_requests SET announced = 1 WHERE parent_id = @parent AND asker_id = @asker",
                    new { parent, asker });
        }

        var dentistRequests = db.Query<(long, string, string, string, string, string)>("""
            SELECT parent_id, dentist_id, dentist_name, hospital, phone, email
            FROM tracking WHERE parent_id IN @parents AND announced = 0 AND state = 'pending' ORDER BY rowid
            """, new { parents });
        foreach (var (parent, dentist, name, hospital, phone, email) in dentistRequests)
        {
            if (mailboxes.PostKept(parent, Messages.DentistRequest(dentist, name, hospital, phone, email)))
                db.Execute("UPDATE tracking SET announced = 1 WHERE parent_id = @parent AND dentist_id = @dentist",
                    new { parent, dentist });
        }

        var letters = db.Query<(long, long, long, string, string, string, string)>("""
            SELECT letters.id, children.parent_id, child_id, dentist_id, dentist_name, date(written_at), text
            FROM letters JOIN children ON children.id = child_id
            WHERE children.parent_id IN @parents AND announced = 0 ORDER BY letters.id
            """, new { parents });
        foreach (var (letter, parent, child, dentist, name, day, text) in letters)
        {
            if (mailboxes.PostKept(parent, Messages.Advice(letter, child, dentist, name, day, text)))
                db.Execute("UPDATE letters SET announced = 1 WHERE id = @letter", new { letter });
        }
    }
}
