using System.Data;
using System.Text.RegularExpressions;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>Which teeth a child has, and for how long each surface should be brushed.</summary>
static partial class Teeth
{
    const string Primary = "ABCDEFGHIJKLMNOPQRST";
    const string Incisors = "DEFGNOPQ";
    const int DefaultSeconds = 6;

    /// <summary>The app's countdown finds a surface by its position in this order.</summary>
    static readonly (string Surface, int Seconds)[] Defaults =
    [
        .. Primary.SelectMany(tooth => new[]
        {
            ($"{tooth}_inside", DefaultSeconds),
            ($"{tooth}_outside", DefaultSeconds),
            ($"{tooth}_up", Incisors.Contains(tooth) ? 0 : DefaultSeconds),
        }),
    ];

    [GeneratedRegex(@"\A[A-T]_(inside|outside|up)\z")]
    private static partial Regex PrimarySurface { get; }

    public static void SetTarget(IDbConnection db, Form form) => db.Execute(
        "INSERT OR REPLACE INTO schedules VALUES (@child, @surface, @seconds)",
        new
        {
            surface = form.Matching("t_toooth_id", PrimarySurface),
            seconds = form.Number("t_define_brush_tooth_time"),
            child = db.RequireChildId(form.ChildId),
        });

    /// <summary>Always all 60 surfaces: a new child's rows may still be on their way, and a guest has none.</summary>
    public static object Schedule(IDbConnection db, Form form)
    {
        var child = form.TextOrEmpty("t_tikloer_id");
        var stored = db
            .Query<(string, int)>("SELECT surface, seconds FROM schedules WHERE child_id = @ChildId", new { form.ChildId })
            .ToDictionary();
        return new
        {
            tooth_info = Array.ConvertAll(Defaults, target => new
            {
                t_toooth_id = target.Surface,
                t_tikloer_id = child,
                t_define_brush_tooth_time = stored.GetValueOrDefault(target.Surface, target.Seconds),
            }),
        };
    }

    /// <summary>The games post rows only for the teeth listed here, so a guest gets an empty list.</summary>
    public static object Statuses(IDbConnection db, Form form)
    {
        var created = db.ExecuteScalar<string>("SELECT created_at FROM children WHERE id = @ChildId", new { form.ChildId });
        return new
        {
            tooth_info = (created is null ? "" : Primary).Select(tooth => new
            {
                t_tooth_name = $"{tooth}",
                t_tooth_status = 1,
                t_tikloer_id = $"{form.ChildId}",
                t_created_date = created,
                t_updated_date = created,
            }),
        };
    }
}
