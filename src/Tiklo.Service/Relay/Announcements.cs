using System.Data;
using Dapper;

namespace Tiklo.Service.Relay;

/// <summary>Tells connected parents, once, of the requests and letters that their app has not heard of yet.</summary>
static class Announcements
{
    public static void Post(IDbConnection db, ICollection<long> parents, Mailboxes mailboxes)
    {
        var friendRequests = db.Query<(long Parent, string Asker)>("""
            UPDATE friend_requests SET announced = 1 WHERE parent_id IN @parents AND announced = 0
            RETURNING parent_id, (SELECT account FROM parents WHERE id = asker_id)
            """, new { parents });
        foreach (var request in friendRequests)
            mailboxes.Post(request.Parent, Messages.FriendRequest(request.Asker));

        var dentistRequests = db.Query<(long, string, string, string, string, string)>("""
            UPDATE tracking SET announced = 1 WHERE parent_id IN @parents AND announced = 0 AND state = 'pending'
            RETURNING parent_id, dentist_id, dentist_name, hospital, phone, email
            """, new { parents });
        foreach (var (parent, dentist, name, hospital, phone, email) in dentistRequests)
            mailboxes.Post(parent, Messages.DentistRequest(dentist, name, hospital, phone, email));

        var letters = db.Query<(long, long, long, string, string, string, string)>("""
            UPDATE letters SET announced = 1
            WHERE child_id IN (SELECT id FROM children WHERE parent_id IN @parents) AND announced = 0
            RETURNING id, (SELECT parent_id FROM children WHERE children.id = child_id), child_id,
                dentist_id, dentist_name, date(written_at), text
            """, new { parents });
        foreach (var (letter, parent, child, dentist, name, day, text) in letters.OrderBy(row => row.Item1))
            mailboxes.Post(parent, Messages.Advice(letter, child, dentist, name, day, text));
    }
}
