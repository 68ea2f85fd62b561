/*
 * Opens more silent or slow connections than the service allows and checks which ones it closes,
 * and when. Each test first restarts the service with small limits on the data it already has,
 * then floods it through raw sockets or relay peers. Where a deadline is not the rule under test
 * it is set to Ages, so that a closed connection can be put down to one cause. Ordinary requests
 * in between show that real clients still get in.
 */
using System.Net.Sockets;
using System.Text;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class FloodTests : ServiceTest
{
    /// <summary>Far longer than a test waits.</summary>
    static readonly TimeSpan Ages = TimeSpan.FromMinutes(10);

    [Fact]
    public async Task Connections_that_send_no_whole_request_head_are_held_only_a_few_at_a_time_and_not_for_long()
    {
        // Idle connections may wait far longer than the test does, so only the header deadline can let these go.
        var limits = new ServiceLimits { MaxHttpConnections = 20, HttpIdleDeadline = Ages };
        await Restart(limits with { HeaderDeadline = TimeSpan.FromSeconds(2) });
        List<Socket> flood = [];
        var halfAHead = $"POST /App/login/login.do HTTP/1.1\r\nHost: {Options.Address}";
        for (var i = 0; i < 60; i++)
            flood.Add(await RawHttp.Open(Options.Address, i % 2 == 0 ? "" : halfAHead));
        // The list starts one read per socket, once; left as a lazy query, every pass over it
        // would start the reads again.
        var endings = flood.Select(RawHttp.Ending).ToList();

        // Each one beyond the limit lets an older one go at once; the last twenty are held until the deadline.
        var open = endings.ToList();
        // Sixty connections against a limit of twenty means that forty endings are awaited here,
        // each for at most Patience.
        while (open.Count > 20)
            open.Remove(await Task.WhenAny(open).WaitAsync(Patience));
        // A completed ending here would mean that more than forty were let go. This has to be
        // reached before the two-second deadline of the last twenty runs out.
        Assert.DoesNotContain(open, ending => ending.IsCompleted);
        var all = Task.WhenAll(endings);
        Assert.True(await Task.WhenAny(all, Task.Delay(Patience)) == all, "The flood was held past the header deadline.");
        await Post("login/checkPhoneNum.do", "t_user_account=5550001");
        flood.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_newcomer_takes_the_place_of_the_oldest_silent_http_connection_but_never_of_one_that_was_heard()
    {
        await Restart(new ServiceLimits { MaxHttpConnections = 4, HeaderDeadline = Ages, HttpIdleDeadline = Ages });
        List<Socket> silent = [];
        for (var i = 0; i < 4; i++)
            silent.Add(await RawHttp.Open(Options.Address, ""));

        await Post("login/checkPhoneNum.do", "t_user_account=5550001");
        // The inner await gives the connection that ended first, the outer one what it had
        // received: nothing, as it was closed without an answer.
        Assert.Equal("", await await Task.WhenAny(silent.Select(RawHttp.Ending)).WaitAsync(Patience));
        List<Socket> heard = [];
        for (var i = 0; i < 3; i++)
        {
            heard.Add(await RawHttp.Open(Options.Address, ""));
            // Each connection is answered before the next one opens, so it already counts as heard
            // when the next needs a place. The three newcomers push out the three silent ones that
            // are left.
            Assert.StartsWith("HTTP/1.1 200", await Ask(heard[i]));
        }

        // The app's connection and these three hold every place now.
        using var newcomer = await RawHttp.Open(Options.Address, "");
        Assert.Equal("", await RawHttp.Ending(newcomer).WaitAsync(Patience));
        foreach (var socket in heard)
            Assert.StartsWith("HTTP/1.1 200", await Ask(socket));
        await Post("login/checkPhoneNum.do", "t_user_account=5550001");
        silent.Concat(heard).ToList().ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_full_relay_lets_the_oldest_silent_connection_go_so_that_a_parent_gets_in()
    {
        await Restart(new ServiceLimits { MaxRelayConnections = 20 });
        var family = await NewFamily();
        List<RelayPeer> silent = [];
        for (var i = 0; i < 30; i++)
            silent.Add(new RelayPeer(Options.Address, Patience));

        var app = await Connect(family);
        await app.ExpectNothing();
        // Thirty silent peers against a limit of twenty cost the ten oldest their places, and the
        // parent's connection costs the eleventh.
        for (var i = 0; i < 11; i++)
            await silent[i].Expect(RelayPeer.Closed);
        silent.ForEach(peer => peer.Dispose());
    }

    [Fact]
    public async Task A_relay_connection_must_greet_soon_and_then_beat_now_and_then()
    {
        await Restart(new ServiceLimits { GreetingDeadline = TimeSpan.FromSeconds(1), RelayIdleDeadline = TimeSpan.FromSeconds(3) });
        var family = await NewFamily();
        using var stranger = new RelayPeer(Options.Address, Patience);
        var (beating, quiet) = (await Connect(family), await Connect(await NewFamily("5550002")));
        await stranger.Send("heartTime:1=addAccount:5550001=");

        // Ten beats half a second apart last five seconds, longer than the idle deadline of three,
        // so this connection lives only because each beat renews it. The quiet one passes the
        // deadline meanwhile.
        for (var beat = 0; beat < 10; beat++)
        {
            await Task.Delay(500);
            await beating.Send("heartTime:1767225600=");
        }
        await beating.ExpectNothing();
        await stranger.Expect(RelayPeer.Closed);
        await quiet.Expect(RelayPeer.Closed);

        // With the beats over, the same deadline ends this one too.
        await beating.Expect(RelayPeer.Closed);
    }

    /// <summary>Sends a request on a connection that stays open, and returns the answer.</summary>
    async Task<string> Ask(Socket socket)
    {
        const string form = "t_user_account=5550001";
        // The form is plain ASCII, so its length in characters is also its length in bytes.
        await socket.SendAsync(Encoding.UTF8.GetBytes($"POST /App/login/checkPhoneNum.do HTTP/1.1\r\nHost: {Options.Address}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}"));
        var (answer, buffer) = ("", new byte[4096]);
        // One receive may bring only part of the answer, so reading goes on until the brace that
        // closes its JSON. The connection stays open, so its end cannot mark the end of the
        // answer.
        while (!answer.EndsWith('}'))
        {
            var count = await socket.ReceiveAsync(buffer).WaitAsync(Patience);
            Assert.True(count > 0, $"The connection was closed after: {answer}");
            answer += Encoding.UTF8.GetString(buffer, 0, count);
        }
        return answer;
    }

    async Task Restart(ServiceLimits limits)
    {
        await Service.DisposeAsync();
        Service = await TikloService.StartAsync(Options with { Limits = limits });
    }
}
