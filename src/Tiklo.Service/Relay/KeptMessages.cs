/*
 * Turns rows of four tables into messages for the app, and flags or deletes those rows once the
 * messages are out. Each kind pairs a reader, which selects the due rows and builds their text,
 * with the statement that marks one row as sent. For runs all the readers for a set of parents,
 * while IsDue runs one of them again for a single row. MarkSent goes through IsDue before it
 * changes anything.
 */
using System.Data;
using Dapper;

namespace Tiklo.Service.Relay;

/// <summary>
/// The messages that last until they have been sent: friend requests and their answers, dentists' requests and letters.
/// Each is read afresh before it goes out and marked after, so that one that was answered, listed in a reply or changed in
/// the meantime is not sent as it was.
/// </summary>
static class KeptMessages
{
    /// <summary>
    /// The name is the key that a KeptMessage carries to find its reader and statement again.
    /// Flagged rows drop out because their readers ask for announced = 0; friend answers have no
    /// such condition, so theirs are deleted.
    /// </summary>
    static readonly Dictionary<string, Kind> Kinds = new Kind[]
    {
        new("friend request", FriendRequests, "UPDATE friend_requests SET announced = 1 WHERE rowid = @Row"),
        new("friend answer", FriendAnswers, "DELETE FROM friend_answers WHERE id = @Row"),
        new("dentist's request", DentistRequests, "UPDATE tracking SET announced = 1 WHERE rowid = @Row"),
        new("letter", Letters, "UPDATE letters SET announced = 1 WHERE id = @Row"),
    }.ToDictionary(kind => kind.Name);

    /// <summary>
    /// The condition becomes part of the SQL and may name the columns row and parent; its values
    /// come in through args.
    /// </summary>
    delegate IEnumerable<(long Row, long Parent, string Text)> Reader(IDbConnection db, string where, object args);

    /// <summary>Those that are due to these parents, kind by kind, oldest first.</summary>
    public static IEnumerable<KeptMessage> For(IDbConnection db, IEnumerable<long> parents) =>
        Kinds.Values.SelectMany(kind => kind.Read(db, "parent IN @parents", new { parents })
            .Select(due => new KeptMessage(kind.Name, due.Row, due.Parent, due.Text)));

    /// <summary>Whether the row still asks for this very message.</summary>
    public static bool IsDue(IDbConnection db, KeptMessage message) =>
        Kinds[message.Kind].Read(db, "row = @Row", new { message.Row }).Contains((message.Row, message.Parent, message.Text));

    public static void MarkSent(IDbConnection db, KeptMessage message)
    {
        // The row may have changed while the message was being sent. If a letter's text was edited
        // meanwhile, the texts differ, the row stays unannounced and the new text is still due.
        if (IsDue(db, message))
            db.Execute(Kinds[message.Kind].Sent, new { message.Row });
    }

    /// <summary>
    /// Dapper fills tuples by position and not by name, so in these readers the selected columns
    /// must stay in the order of the tuple's fields.
    /// </summary>
    static IEnumerable<(long, long, string)> FriendRequests(IDbConnection db, string where, object args) => db
        .Query<(long Row, long Parent, string Asker)>(Select("""
            SELECT requests.rowid AS row, parent_id AS parent, asker.account
            FROM friend_requests requests JOIN parents asker ON asker.id = asker_id WHERE announced = 0
            """, where), args)
        .Select(row => (row.Row, row.Parent, Messages.FriendRequest(row.Asker)));

    static IEnumerable<(long, long, string)> FriendAnswers(IDbConnection db, string where, object args) => db
        .Query<(long Row, long Parent, string Answerer, bool Accepted)>(Select("""
            SELECT answers.id AS row, parent_id AS parent, answerer.account, accepted
            FROM friend_answers answers JOIN parents answerer ON answerer.id = answerer_id
            """, where), args)
        .Select(row => (row.Row, row.Parent, Messages.FriendAnswer(row.Answerer, row.Accepted)));

    /// <summary>
    /// The state is checked as well as the flag, so a request that is no longer pending is not sent
    /// even if it was never announced.
    /// </summary>
    static IEnumerable<(long, long, string)> DentistRequests(IDbConnection db, string where, object args) => db
        .Query<(long Row, long Parent, string Dentist, string Name, string Hospital, string Phone, string Email)>(Select("""
            SELECT rowid AS row, parent_id AS parent, dentist_id, dentist_name, hospital, phone, email
            FROM tracking WHERE announced = 0 AND state = 'pending'
            """, where), args)
        .Select(row => (row.Row, row.Parent, Messages.DentistRequest(row.Dentist, row.Name, row.Hospital, row.Phone, row.Email)));

    /// <summary>
    /// A letter names only its child, so the parent comes from the join. The letter's id is also
    /// part of the text sent.
    /// </summary>
    static IEnumerable<(long, long, string)> Letters(IDbConnection db, string where, object args) => db
        .Query<(long Row, long Parent, long Child, string Dentist, string Name, string Day, string Text)>(Select("""
            SELECT letters.id AS row, children.parent_id AS parent, child_id, dentist_id, dentist_name, date(written_at), text
            FROM letters JOIN children ON children.id = child_id WHERE announced = 0
            """, where), args)
        .Select(row => (row.Row, row.Parent, Messages.Advice(row.Row, row.Child, row.Dentist, row.Name, row.Day, row.Text)));

    /// <summary>
    /// The wrapping gives each query the same column names to filter on and lets a condition follow
    /// whether or not the inner query has a WHERE of its own, as the one for friend answers has
    /// not.
    /// </summary>
    static string Select(string rows, string where) => $"SELECT * FROM ({rows}) WHERE {where} ORDER BY row";

    sealed record Kind(string Name, Reader Read, string Sent);
}
