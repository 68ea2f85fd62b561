/*
 * Reads and overwrites the shop gold and the two owned lists in a child's row, having checked the
 * lists' shape before they are stored.
 */
using System.Data;
using System.Text.RegularExpressions;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>What a child owns and can spend. The shop's gold is not the profile's gold, which counts towards medals.</summary>
static partial class Shop
{
    /// <summary>
    /// Each number carries its own hyphen: "3-12-" and the empty string match, "3-12" does not.
    /// </summary>
    [GeneratedRegex(@"\A([0-9]{1,4}-)*\z")]
    private static partial Regex OwnedList { get; }

    public static object Inventory(IDbConnection db, Form form) => db.QuerySingle<object>("""
        SELECT CAST(id AS TEXT) AS t_tikloer_id, CAST(shop_gold AS TEXT) AS tikloer_gold,
            owned_brushes AS t_toothbrush, owned_heroes AS t_gameavatar
        FROM children WHERE id = @id
        """, new { id = db.RequireChildId(form.ChildId) });

    /// <summary>
    /// Replaces all three values at once. They are read before the statement runs, so one malformed
    /// field leaves the row unchanged. Points lets the gold be negative.
    /// </summary>
    public static void SetInventory(IDbConnection db, Form form) => db.Execute(
        "UPDATE children SET shop_gold = @gold, owned_brushes = @brushes, owned_heroes = @heroes WHERE id = @id",
        new
        {
            gold = form.Points("tikloer_gold"),
            brushes = form.Matching("t_toothbrush", OwnedList),
            heroes = form.Matching("t_gameavatar", OwnedList),
            id = db.RequireChildId(form.ChildId),
        });
}
