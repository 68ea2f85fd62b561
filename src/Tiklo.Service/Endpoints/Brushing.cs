/*
 * Stores brushing sessions and their tooth rows, and answers the app's questions about a month, a
 * day or one session. The methods keep no state: they take the connection and the posted form,
 * check the fields through the form, and run one main statement. Times are stored as text that
 * sorts in time order, so the day and month queries are plain text ranges.
 */
using System.Data;
using System.Text.RegularExpressions;
using Dapper;
using Tiklo.Service.Http;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>What the games record. Session ids repeat from day to day, so a session is found by child, id and day.</summary>
static partial class Brushing
{
    /// <summary>
    /// These two values are also the bounds that AddSession accepts for a session's interval.
    /// </summary>
    public const int Morning = 1;
    public const int Evening = 2;

    /// <summary>
    /// Single letters accept fields without leading zeros, such as 7:4:9 for the time.
    /// </summary>
    const string PostedTime = "yyyy-M-d@H:m:s";
    const string SessionColumns = "started_at AS t_brush_tooth_event_time, session_id AS t_data_id";
    const string OfThatDay = "child_id = @ChildId AND started_at BETWEEN @day || ' 00:00:00' AND @day || ' 23:59:59'";

    /// <summary>
    /// Letters A to T or numbers 1 to 32, then the side: "A_up" and "32_inside" pass, "07_up" and
    /// "33_up" do not. The \z also turns away a trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"\A([A-T]|[1-9]|[12][0-9]|3[0-2])_(inside|outside|up)\z")]
    private static partial Regex AnySurface { get; }

    // The day need not exist: the calendar asks for every month with 30 or 31.
    [GeneratedRegex(@"\A[0-9]{4}-(0[1-9]|1[0-2])-[0-9]{2}\z")]
    private static partial Regex DayOfMonth { get; }

    /// <summary>
    /// The values go in by position, so their order must follow the table's columns. The day is
    /// stored without the time, which is what ToothRows looks up.
    /// </summary>
    public static void AddToothRow(IDbConnection db, Form form) => db.Execute(
        "INSERT INTO tooth_rows VALUES (@child, @day, @session, @surface, @duration)",
        new
        {
            day = Timestamp.DayOf(form.Time("t_brush_tooth_time", PostedTime)),
            session = form.Text("t_data_id"),
            surface = form.Matching("t_toooth_id", AnySurface),
            duration = form.Number("t_brush_tooth_duration"),
            child = db.RequireChildId(form.ChildId),
        });

    /// <summary>A session may be sent again, or in part and then whole, in any order. The longest record is kept.</summary>
    public static void AddSession(IDbConnection db, Form form) => db.Execute("""
        INSERT INTO sessions VALUES (@child, @started, @session, @interval, @duration, @points, @game)
        ON CONFLICT DO UPDATE SET duration = @duration, points = @points WHERE (@duration, @points) > (duration, points)
        """,
        new
        {
            started = Timestamp.Of(form.Time("t_brush_tooth_event_time", PostedTime)),
            session = form.Text("t_data_id"),
            interval = form.Number("t_brush_tooth_event_time_interval", Morning, Evening),
            duration = form.Number("t_brush_tooth_event_duration"),
            points = form.Points("t_point"),
            game = form.Text("t_brush_tooth_game_name"),
            child = db.RequireChildId(form.ChildId),
        });

    /// <summary>
    /// Only the first seven characters of the posted day count: "2024-02-31" gives "2024-02". The
    /// upper bound is "-32" because the comparison is of text: "2024-01-31 07:00:00" sorts after
    /// "2024-01-31" and would be lost with that as the end.
    /// </summary>
    public static object Month(IDbConnection db, Form form) => new
    {
        TimeArray = db.Query<object>($"""
            SELECT {SessionColumns} FROM sessions
            WHERE child_id = @ChildId AND started_at BETWEEN @month || '-01' AND @month || '-32' ORDER BY started_at
            """, new { form.ChildId, month = form.Matching("t_data_time", DayOfMonth)[.."yyyy-MM".Length] }),
    };

    /// <summary>
    /// The best of the day over both intervals, as text; max gives NULL on a day without sessions,
    /// which becomes "0".
    /// </summary>
    public static object BestScore(IDbConnection db, Form form) => db.QuerySingle<object>(
        $"SELECT CAST(coalesce(max(points), 0) AS TEXT) AS t_point FROM sessions WHERE {OfThatDay}",
        new { form.ChildId, day = Day(form) });

    /// <summary>
    /// A day without such a session is answered with the word "null" in both fields, so the reply
    /// keeps its shape.
    /// </summary>
    public static object LatestSession(IDbConnection db, Form form, int interval) =>
        db.QuerySingleOrDefault<object>(
            $"SELECT {SessionColumns} FROM sessions WHERE {OfThatDay} AND interval = @interval ORDER BY started_at DESC LIMIT 1",
            new { form.ChildId, day = Day(form), interval })
        ?? new { t_brush_tooth_event_time = "null", t_data_id = "null" };

    /// <summary>
    /// The day is part of the key, as the session id alone could match another day's rows. No match
    /// gives an empty list.
    /// </summary>
    public static IEnumerable<object> ToothRows(IDbConnection db, Form form) => db.Query<object>("""
        SELECT surface AS t_toooth_id, duration AS t_brush_tooth_duration FROM tooth_rows
        WHERE child_id = @ChildId AND day = @day AND session_id = @session ORDER BY rowid
        """, new { form.ChildId, day = Day(form), session = form.Text("t_data_id") });

    /// <summary>
    /// Unlike Month, this parses the field as a date, with two-digit month and day.
    /// </summary>
    static string Day(Form form) => Timestamp.DayOf(form.Time("t_data_time", "yyyy-MM-dd"));
}
