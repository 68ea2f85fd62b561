using System.Data;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>A parent's account, apart from its password.</summary>
static class Parents
{
    public static object Exists(IDbConnection db, Form form) =>
        new { msg = db.FindParent(form.Account) is null ? "账号可以使用!" : "账号已经存在!" };

    public static object Account(IDbConnection db, Form form) =>
        db.QuerySingleOrDefault<object>("""
            SELECT CAST(id AS TEXT) AS t_parent_id, name AS t_parent_name, account AS t_user_account,
                contact_id AS t_contact_info_id, flowers AS t_red_flower, head_index AS t_parent_head_index,
                (SELECT coalesce(group_concat(friend.account, '@' ORDER BY friends.rowid), '')
                 FROM friends JOIN parents friend ON friend.id = friend_id WHERE parent_id = parents.id) AS t_parent_friends
            FROM parents WHERE account = @Account
            """, new { form.Account })
        // The app reads the contact id before it looks at the parent id, so even this reply needs one.
        ?? new { t_parent_id = "", t_user_account = form.Account, t_contact_info_id = "Contact" + form.Account };

    public static object Name(IDbConnection db, Form form) => db.QuerySingle<object>(
        "SELECT name AS t_parent_name, account AS t_user_account, CAST(id AS TEXT) AS t_parent_id FROM parents WHERE id = @Id",
        db.RequireParent(form.Account));

    public static void AddContact(IDbConnection db, Form form)
    {
        var contact = new
        {
            id = form.Text("t_contact_info_id"),
            phone = form.Text("t_phone_number"),
            email = form.TextOrEmpty("t_email"),
        };

        // What a failed sign-up left behind may be replaced; a registered parent's contact may not.
        var changed = db.Execute("""
            INSERT INTO contacts VALUES (@id, @phone, @email) ON CONFLICT DO UPDATE SET phone = @phone, email = @email
            WHERE NOT EXISTS (SELECT 1 FROM parents WHERE contact_id = @id)
            """, contact);
        if (changed == 0)
            throw Refusal.Taken("contact");
    }

    public static void Rename(IDbConnection db, Form form) => db.Execute(
        "UPDATE parents SET name = @name WHERE id = @Id",
        new { name = form.TextOrEmpty("t_parent_name"), db.RequireParent(form.Account).Id });

    public static void SetAvatar(IDbConnection db, Form form) => db.Execute(
        "UPDATE parents SET head_index = @head WHERE id = @Id",
        new { head = form.Number("t_parent_head_index"), db.RequireParent(form.Account).Id });

    /// <summary>Only ever adds: the app's list can lack a friend whom the relay has stored since it was fetched.</summary>
    public static void AddFriends(IDbConnection db, Form form)
    {
        var accounts = form.TextOrEmpty("t_parent_friends", Form.LongText).Split('@', StringSplitOptions.RemoveEmptyEntries);
        var parent = db.RequireParent(form.Account);
        foreach (var account in accounts.Where(account => account != parent.Account))
            db.Befriend(parent, db.RequireParent(account));
    }

    public static void Delete(IDbConnection db, Form form) =>
        db.Execute("DELETE FROM parents WHERE id = @Id", db.RequireParent(form.Account));
}
