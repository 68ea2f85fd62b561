/*
 * Times calendar requests against a small and a large service and accepts a large median of at
 * most twice the small one. Measure fills both services through Holding, makes sure that the day
 * asked for has data, and then lets them take turns within each round, so that a slow spell of the
 * machine touches both. The paths of one query are timed together as a single sample.
 */
using System.Text.Json.Nodes;
using Tiklo.Devices.Network;
using Tiklo.Service;

namespace Tiklo.Benchmarks;

/// <summary>
/// The calendar's questions over HTTP, to two services that give the same answers: one holds that child's ten days alone,
/// the other also two years before them, for that child and fourteen more.
/// </summary>
static class CalendarQueries
{
    /// <summary>
    /// RowsPerSession is used both to fill the tables and to check the answer, so the two can't
    /// drift apart. The warm-up rounds are timed like the others but their samples are thrown away.
    /// </summary>
    const int RowsPerSession = 50, WarmUpRounds = 200, Rounds = 500;

    static readonly (string Name, string[] Paths)[] Queries =
    [
        ("month", ["selecttodayfromMonthfirstday"]),
        ("day", ["selectMaxPoint", "selectBrushAmTime", "selectBrushPmTime", "selectBrushAmData"]),
    ];

    /// <summary>
    /// The date must lie within the ten days that the small service holds, 1 to 10 December, and S1
    /// is the 08:00 session that Holding writes for each day.
    /// </summary>
    static readonly KeyValuePair<string, string>[] Question =
        [new("t_tikloer_id", "1"), new("t_data_time", "2026-12-05"), new("t_data_id", "S1")];

    public static void Measure()
    {
        Report.Section("The service's calendar queries, a million tooth rows against a thousand");
        using var http = new HttpFormClient();
        using var small = Holding(children: 1, days: 10);
        // 15 children × 667 days × 2 sessions × 50 rows make 1,000,500 tooth rows; the small
        // service has 1 × 10 × 2 × 50 = 1,000.
        using var large = Holding(children: 15, days: 667);
        // A query that finds nothing would be quick and make the comparison worthless, so this
        // stops before anything is timed.
        if (JsonNode.Parse(Ask(large, "selectBrushAmData"))!["amBrushDataArray"]!.AsArray().Count != RowsPerSession)
            throw new InvalidOperationException("The day that is asked for has no session.");

        foreach (var (name, paths) in Queries)
        {
            Samples few = [], many = [];
            for (var round = 0; round < WarmUpRounds + Rounds; round++)
            {
                // At round 200 both lists are replaced, which leaves the 500 later samples for the
                // medians.
                if (round == WarmUpRounds)
                    (few, many) = ([], []);
                few.Time(() => Array.ForEach(paths, path => Ask(small, path)));
                many.Time(() => Array.ForEach(paths, path => Ask(large, path)));
            }

            Report.AtMost(name, many.Median / few.Median, 2, "×",
                $"{many.Median:0.00} ms with {Rows(large)} rows, {few.Median:0.00} ms with {Rows(small)}");
        }

        // Waiting on Result sends the paths one after another, so a sample is the sum of their
        // times. A failed request throws rather than count as a quick one.
        string Ask(TestService service, string path) =>
            http.PostForm($"http://{service.Address}:{TikloService.HttpPort}/App/login/{path}.do", Question).Result
                is { Succeeded: true } reply ? reply.Text : throw new IOException($"{path} failed.");
    }

    static int Rows(TestService service) => service.Query<int>("SELECT count(*) FROM tooth_rows")[0];

    /// <summary>Two sessions a day up to 10 December, stored in the order in which they would have arrived.</summary>
    static TestService Holding(int children, int days)
    {
        var service = new TestService();
        service.Register(TestApp.Account, [.. Enumerable.Range(1, children).Select(number => new TestChild($"Child{number}"))]);
        // With days = 10, ago yields 0 to 9, hence 10 back to 1 December, and the join without a
        // condition gives each child two sessions on each day. For the tooth rows n runs from 0 to
        // 49 and the letters A to T repeat after 20. Sorting by time before child scatters one
        // child's rows among those of the others.
        service.Query<int>("""
            WITH RECURSIVE ago(days) AS (SELECT 0 UNION ALL SELECT days + 1 FROM ago WHERE days + 1 < @days),
                half(interval, time) AS (VALUES (1, '08:00:00'), (2, '19:00:00'))
            INSERT INTO sessions
            SELECT id, date('2026-12-10', -days || ' days') || ' ' || time, 'S' || interval, interval, 120, 90, 'castle'
            FROM children, ago, half;

            WITH RECURSIVE surface(n) AS (SELECT 0 UNION ALL SELECT n + 1 FROM surface WHERE n + 1 < @RowsPerSession)
            INSERT INTO tooth_rows
            SELECT child_id, date(started_at), session_id, char(65 + n % 20) || '_inside', 6
            FROM sessions, surface ORDER BY started_at, child_id;
            """, new { days, RowsPerSession });
        return service;
    }
}
