/*
 * Meddle installs Hold as the app's interceptor, Hold puts each reply on a list, and later calls
 * of Meddle complete some of those requests. It must therefore be called before the app sends
 * anything and again and again afterwards; what is still on the list at the end never gets its
 * reply. One seeded generator makes all the choices.
 */
using System.Text.RegularExpressions;
using Tiklo.Devices.Network;

namespace Tiklo.App.Tests.Robustness;

/// <summary>Lets requests reach the real service, then holds their replies back and damages some.</summary>
sealed class BadNetwork(TestApp app, int seed) : IDisposable
{
    static readonly string[] Nonsense = ["", "null", "{}", "[]", "[{}]", "ok", "no", "<html>", "a b c", "{\"msg\":null}"];
    static readonly string[] OddValues = ["null", "\"\"", "\"?\"", "-1", "\"-1\"", "2147483647", "\"99999999999\"", "[]", "[{}]"];

    readonly Random random = new(seed);
    readonly HttpFormClient real = new();
    readonly List<(TaskCompletionSource<HttpReply> Request, HttpReply Reply)> held = [];

    /// <summary>Takes the app's requests over, also after a restart, and perhaps lets a reply through.</summary>
    public void Meddle()
    {
        app.Http.Intercept ??= Hold;
        while (held.Count > 0 && random.Next(3) == 0)
        {
            var chosen = held[random.Next(held.Count)];
            // The request leaves the list before it is completed, because completing it can run
            // the app's continuation at once, and that may send a request that adds to the list.
            held.Remove(chosen);
            chosen.Request.SetResult(chosen.Reply);
        }
    }

    public void Dispose() => real.Dispose();

    Task<HttpReply> Hold(PostedForm form)
    {
        // The service has carried the request out before this returns, so requests take effect in
        // the order they were sent, even where the app is then told that the connection failed.
        var reply = Task.Run(() => real.PostForm(form.Url, form.Fields)).GetAwaiter().GetResult();
        // Of ten replies, on average one is lost, one is nonsense, one is cut short, two get odd
        // values and five stay whole.
        held.Add((new(), random.Next(10) switch
        {
            0 => new(0, "The connection was reset."),
            1 => new(200, Nonsense[random.Next(Nonsense.Length)]),
            2 => new(200, reply.Text[..random.Next(reply.Text.Length)]),
            3 or 4 => new(reply.Status, WithOddValues(reply.Text)),
            _ => reply,
        }));
        return held[^1].Request.Task;
    }

    /// <summary>
    /// Matches strings and digits straight after a key's colon, so keys stay intact. Each value is
    /// swapped with a chance of one in length / 25 + 1: one in 5 for 100 characters, and certainly
    /// below 25.
    /// </summary>
    string WithOddValues(string json) => Regex.Replace(json, """(?<=":)("[^"]*"|\d+)""",
        value => random.Next(json.Length / 25 + 1) == 0 ? OddValues[random.Next(OddValues.Length)] : value.Value);
}
