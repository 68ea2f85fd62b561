/*
 * Runs family queries and updates through Dapper on the connection it is given. A Find method
 * answers null when nothing matches, while a Require method turns that into a refusal. No method
 * here begins a transaction, so the caller decides which calls succeed or fail together.
 */
using System.Data;
using Dapper;

namespace Tiklo.Service.Storage;

sealed record Parent(long Id, string Account);

sealed record Child(long Id, string Name);

/// <summary>Look-ups of parents, their children and their friends, shared by the endpoints, the relay and the commands.</summary>
static class Families
{
    public static Parent? FindParent(this IDbConnection db, string account) =>
        db.QuerySingleOrDefault<Parent>("SELECT id, account FROM parents WHERE account = @account", new { account });

    public static Parent RequireParent(this IDbConnection db, string account) =>
        db.FindParent(account) ?? throw Refusal.Unknown("account");

    /// <summary>
    /// The nullable type matters: with a plain long, a missing row would read as id 0 instead of
    /// being refused.
    /// </summary>
    public static long RequireParentId(this IDbConnection db, long id) =>
        db.ExecuteScalar<long?>("SELECT id FROM parents WHERE id = @id", new { id }) ?? throw Refusal.Unknown("account");

    public static long RequireChildId(this IDbConnection db, long id) =>
        db.ExecuteScalar<long?>("SELECT id FROM children WHERE id = @id", new { id }) ?? throw Refusal.Unknown("child");

    /// <summary>In the order in which they were added.</summary>
    public static List<Child> ChildrenOf(this IDbConnection db, Parent parent) =>
        db.Query<Child>("SELECT id, name FROM children WHERE parent_id = @Id ORDER BY id", parent).AsList();

    /// <summary>
    /// Searches only this parent's children, so another family's id gives null. Ids are compared as
    /// text, so "abc" or "07" matches nothing and needs no parsing.
    /// </summary>
    public static Child? FindChild(this IDbConnection db, Parent parent, string id) =>
        db.ChildrenOf(parent).Find(child => $"{child.Id}" == id);

    /// <summary>
    /// One direction is enough to ask about, because Befriend stores both.
    /// </summary>
    public static bool AreFriends(this IDbConnection db, Parent one, Parent other) => db.ExecuteScalar<bool>(
        "SELECT 1 FROM friends WHERE parent_id = @one AND friend_id = @other", new { one = one.Id, other = other.Id });

    /// <summary>
    /// Parents 3 and 8 give the rows (3, 8) and (8, 3), in one statement.
    /// </summary>
    public static void Befriend(this IDbConnection db, Parent one, Parent other) =>
        db.Execute("INSERT OR IGNORE INTO friends VALUES (@one, @other), (@other, @one)", new { one = one.Id, other = other.Id });

    /// <summary>Answers that dentist's request to track the family. Does nothing unless the request is pending.</summary>
    public static void AnswerDentist(this IDbConnection db, Parent parent, string dentist, bool accepted) => db.Execute(
        "UPDATE tracking SET state = @state WHERE parent_id = @Id AND dentist_id = @dentist AND state = 'pending'",
        new { parent.Id, dentist, state = accepted ? "accepted" : "declined" });
}
