using System.Net.Sockets;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class FloodTests : ServiceTest
{
    [Fact]
    public async Task Connections_that_send_no_whole_request_head_are_held_only_a_few_at_a_time_and_not_for_long()
    {
        // Idle connections may wait far longer than the test does, so only the header deadline can let these go.
        await Restart(new ServiceLimits
        {
            MaxHttpConnections = 20,
            HeaderDeadline = TimeSpan.FromSeconds(2),
            HttpIdleDeadline = TimeSpan.FromMinutes(10),
        });
        List<Socket> flood = [];
        var halfAHead = $"POST /App/login/login.do HTTP/1.1\r\nHost: {Options.Address}";
        for (var i = 0; i < 60; i++)
            flood.Add(await RawHttp.Open(Options.Address, i % 2 == 0 ? "" : halfAHead));
        var endings = flood.Select(RawHttp.Ending).ToList();

        // Those beyond the limit are let go at once, those within it at the deadline.
        await Task.WhenAll(endings[20..]).WaitAsync(Patience);
        Assert.DoesNotContain(endings[..20], ending => ending.IsCompleted);
        var all = Task.WhenAll(endings);
        Assert.True(await Task.WhenAny(all, Task.Delay(Patience)) == all, "The flood was held past the header deadline.");
        await Post("login/checkPhoneNum.do", "t_user_account=5550001");
        flood.ForEach(socket => socket.Dispose());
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

        for (var beat = 0; beat < 10; beat++)
        {
            await Task.Delay(500);
            await beating.Send("heartTime:1767225600=");
        }
        await beating.ExpectNothing();
        await stranger.Expect(RelayPeer.Closed);
        await quiet.Expect(RelayPeer.Closed);

        await beating.Expect(RelayPeer.Closed);
    }

    async Task Restart(ServiceLimits limits)
    {
        await Service.DisposeAsync();
        Service = await TikloService.StartAsync(Options with { Limits = limits });
    }
}
