/*
 * Creates, lists, changes and deletes children's profiles. Add and List translate between the
 * app's field names and the table's columns, while the small setters share Update, which resolves
 * the child and runs the caller's statement. Add and List depend on each other through the
 * birthday: Add stores it zero-padded, and List computes the age from its digits. The clock
 * supplies the creation time and the current day.
 */
using System.Data;
using System.Globalization;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>A child's profile.</summary>
sealed class Children(TimeProvider clock)
{
    public object Add(IDbConnection db, Form form)
    {
        // The initializers run from top to bottom, so a malformed field is refused before the
        // parent is looked up. The birthday is rewritten with padding, "2016/3/5" as "2016/03/05",
        // because List needs eight digits once the slashes are gone.
        var child = new
        {
            name = form.Text("t_tikloer_name"),
            type = form.Number("t_tikloer_type"),
            gender = form.Text("t_tikloer_gender") is ("男" or "女") and var gender
                ? gender
                : throw Refusal.Malformed("t_tikloer_gender"),
            birthday = form.Time("t_tikloer_birthday", "yyyy/M/d").ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
            hand = form.Number("t_use_hand_habit", max: 1),
            head = form.Number("t_tikloer_headindex"),
            flowers = form.Number("t_tikloer_flower"),
            points = form.Points("t_total_point"),
            sbb = form.Number("t_count_sbb"),
            xyx = form.Number("t_count_xyx"),
            all = form.Number("t_count_all"),
            gold = form.Number("t_tikloer_gold"),
            silverMedals = form.Number("t_tikloer_silvermedal"),
            goldMedals = form.Number("t_tikloer_goldmedal"),
            diamonds = form.Number("t_tikloer_diamond"),
            parent = db.RequireParentId(form.Id("t_tikloer_parent_id")),
            now = Timestamp.Now(clock),
        };
        // The id is made by the insert, so the reply is built in RETURNING: child 12 comes back as
        // "12" and "Habit12". List derives the same habit id, which is not stored.
        return db.QuerySingle<object>("""
            INSERT INTO children (parent_id, name, type, gender, birthday, hand, head_index, flowers, total_points,
                count_sbb, count_xyx, count_all, gold, silver_medals, gold_medals, diamonds, created_at)
            VALUES (@parent, @name, @type, @gender, @birthday, @hand, @head, @flowers, @points,
                @sbb, @xyx, @all, @gold, @silverMedals, @goldMedals, @diamonds, @now)
            RETURNING CAST(id AS TEXT) AS t_tikloer_id, 'Habit' || id AS t_tikloer_habit_id
            """, child);
    }

    public object List(IDbConnection db, Form form)
    {
        // Two dates written as the number yyyyMMdd differ by 10000 for each whole year between them.
        var today = clock.GetLocalNow();
        // For example, on 20240610 a child born 2016/09/01 gives 20240610 - 20160901 = 79709, and
        // the integer division by 10000 leaves 7, as the birthday is still to come. max keeps a
        // birthday in the future at age 0.
        var childs = db.Query<object>("""
            SELECT CAST(parent_id AS TEXT) AS t_tikloer_parent_id, CAST(id AS TEXT) AS t_tikloer_id, name AS t_tikloer_name,
                max(0, (@today - replace(birthday, '/', '')) / 10000) AS t_tikloer_age, birthday AS t_tikloer_birthday,
                gender AS t_tikloer_gender, hand AS t_use_hand_habit, 'Habit' || id AS t_tikloer_habit_id,
                flowers AS t_tikloer_flower, total_points AS t_total_point, count_sbb AS t_count_sbb, count_xyx AS t_count_xyx,
                count_all AS t_count_all, head_index AS t_tikloer_headindex, gold AS t_tikloer_gold,
                silver_medals AS t_tikloer_slivermedal, gold_medals AS t_tikloer_goldmedal, diamonds AS t_tikloer_diamond
            FROM children WHERE parent_id = @parent ORDER BY id
            """, new { parent = form.Id("t_tikloer_parent_id"), today = today.Year * 10000 + today.Month * 100 + today.Day });
        // A parent without children gets a bare message in place of the object with the childs
        // list.
        return childs.Any() ? new { childs } : "查询不到使用者信息!";
    }

    /// <summary>
    /// The new name is read from the form, and so checked, before Update looks up the child.
    /// </summary>
    public static void Rename(IDbConnection db, Form form) =>
        Update(db, form, "UPDATE children SET name = @value WHERE id = @id", form.Text("t_tikloer_name"));

    public static void SetAvatar(IDbConnection db, Form form) =>
        Update(db, form, "UPDATE children SET head_index = @value WHERE id = @id", form.Number("t_tikloer_headindex"));

    /// <summary>
    /// This replaces the total with the posted one; it does not add to it.
    /// </summary>
    public static void SetTotalPoints(IDbConnection db, Form form) =>
        Update(db, form, "UPDATE children SET total_points = @value WHERE id = @id", form.Points("t_total_point"));

    /// <summary>
    /// The id goes through RequireChildId first, so the delete runs only on the id which that
    /// returns.
    /// </summary>
    public static void Delete(IDbConnection db, Form form) =>
        db.Execute("DELETE FROM children WHERE id = @id", new { id = db.RequireChildId(form.ChildId) });

    static void Update<T>(IDbConnection db, Form form, string sql, T value) =>
        db.Execute(sql, new { value, id = db.RequireChildId(form.ChildId) });
}
