/*
 * Serves the family's inbox of dentists' letters and stores what parents write back. Inbox and
 * MarkRead keep two separate marks on a letter: announced, set when the inbox is fetched, and
 * is_read, set for one letter at a time. The rows that Reply and Feedback add are what the inbox
 * command prints.
 */
using System.Data;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>Dentists' letters, and what parents write: replies and feedback.</summary>
sealed class Letters(TimeProvider clock)
{
    const string OfThatFamily =
        "child_id IN (SELECT children.id FROM children JOIN parents ON parents.id = parent_id WHERE account = @Account)";

    /// <summary>
    /// Although it answers a question, this also writes, so it needs a connection that may.
    /// Fetching the inbox marks its letters as announced, and the last test skips rows already
    /// marked.
    /// </summary>
    public static object Inbox(IDbConnection db, Form form)
    {
        db.Execute($"UPDATE letters SET announced = 1 WHERE {OfThatFamily} AND announced = 0", new { form.Account });
        var letters = db.Query<object>($"""
            SELECT id AS t_advice_id, CAST(child_id AS TEXT) AS t_tikloer_id, written_at AS time, text AS t_advice,
                CAST(is_read AS TEXT) AS t_status, dentist_name AS t_dentist_name, dentist_id AS t_dentist_id
            FROM letters WHERE {OfThatFamily} ORDER BY id DESC
            """, new { form.Account });
        return letters.Any() ? new { advice_info = letters } : "not found!";
    }

    public static void MarkRead(IDbConnection db, Form form)
    {
        // The count is of rows matched, not changed, so marking a read letter again succeeds and
        // only an unknown id is refused.
        if (db.Execute("UPDATE letters SET is_read = 1 WHERE id = @id", new { id = form.Number("t_advice_id") }) == 0)
            throw Refusal.Unknown("letter");
    }

    /// <summary>
    /// The child is sought among the account's own children, so a reply about another family's
    /// child is refused.
    /// </summary>
    public void Reply(IDbConnection db, Form form) => db.Execute(
        "INSERT INTO letter_replies VALUES (@child, @dentist, @name, @now, @text)",
        new
        {
            // The app sends each blank as "@".
            text = form.Text("t_advice_content", Form.LongText).Replace('@', ' '),
            dentist = form.Text("t_dentist_id"),
            name = form.Text("t_dentist_name"),
            child = db.FindChild(db.RequireParent(form.Account), $"{form.ChildId}")?.Id ?? throw Refusal.Unknown("child"),
            now = Timestamp.Now(clock),
        });

    /// <summary>
    /// Unlike a reply, feedback is tied to the parent by id, not by account, and names no child.
    /// </summary>
    public void Feedback(IDbConnection db, Form form) => db.Execute(
        "INSERT INTO feedback VALUES (@parent, @now, @text)",
        new
        {
            text = form.Text("t_feedback_content", Form.LongText),
            parent = db.RequireParentId(form.Id("t_feedback_people_id")),
            now = Timestamp.Now(clock),
        });
}
