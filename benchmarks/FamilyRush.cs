/*
 * Records the forms that one castle game posts, then replays them for a hundred new families at
 * once. It reports how many requests failed and how many records are missing from the database.
 * The order matters: the rows of the recorded game are counted before the replay, because that
 * count is the measure of what each family should add.
 */
using System.Collections.Concurrent;
using Tiklo.Devices.Network;

namespace Tiklo.Benchmarks;

/// <summary>Everything that a real castle game writes to the service, sent for a hundred families in the same moment.</summary>
static class FamilyRush
{
    const int Families = 100;
    const string ChildField = "t_tikloer_id";

    public static void Measure()
    {
        Report.Section($"{Families} families finishing a game at once");
        using var service = new TestService();
        var game = PostsOfAGame(service);
        // Only the recorded game has stored anything yet, so this total is what a single game
        // adds.
        var rowsEach = Stored(service);
        var children = Enumerable.Range(0, Families).Select(family =>
        {
            service.Register($"2025551{family:000}", new TestChild($"Child{family}"));
            return service.ChildId($"Child{family}");
        }).ToList();

        // Replies finish on several threads at once, which a plain list would not withstand.
        var replies = new ConcurrentBag<(bool Succeeded, double Milliseconds)>();
        var began = Stopwatch.GetTimestamp();
        // The sequence is lazy: each family starts as WaitAll reaches it and runs until its first
        // unfinished await, so the families overlap.
        Task.WaitAll(children.Select(Finish));
        var took = Samples.MillisecondsSince(began);

        var slowest = replies.Max(reply => reply.Milliseconds);
        Report.AtMost("failed requests", replies.Count(reply => !reply.Succeeded), 0, "",
            $"of {replies.Count} in {took / 1000:0.0} s; the slowest took {slowest / 1000:0.0} s");
        // The recorded game's own rows are in the tables too, hence one family more: at 52 rows a
        // game, 5,252 are expected.
        Report.AtMost("records missing", rowsEach * (Families + 1) - Stored(service), 0, "", $"of {rowsEach * Families}");

        // Each family has the app's own client, which waits for no reply before it sends the next request.
        async Task Finish(string child)
        {
            using var http = new HttpFormClient();
            await Task.WhenAll(game.Select(async form =>
            {
                var sent = Stopwatch.GetTimestamp();
                // Only the child's id is exchanged; the other fields go out as they were recorded.
                var reply = await http.PostForm(
                    form.Url, [.. form.Fields.Select(field => field.Key == ChildField ? new(ChildField, child) : field)]);
                replies.Add((reply.Succeeded, Samples.MillisecondsSince(sent)));
            }));
        }
    }

    static List<PostedForm> PostsOfAGame(TestService service)
    {
        using var app = TestApp.WithChild(options: new() { Service = service, Draws = false });
        BrushingGame.Castle.Enter(app);
        // Drops what was posted on the way into the game, so that the list holds only the posts
        // made during play.
        app.Http.Posted.Clear();
        BrushingGame.Castle.PlayThrough(app);
        return app.Http.Posted;
    }

    static int Stored(TestService service) =>
        service.Query<int>("SELECT (SELECT count(*) FROM tooth_rows) + (SELECT count(*) FROM sessions)")[0];
}
