/*
 * Checks the app's social channel byte by byte against a plain TCP listener. The constructor opens
 * the listener and starts the app with its address as the social host. Each test calls Accept,
 * which takes the next connection and consumes its greeting, and then sends raw bytes or reads
 * what the app wrote. Opening the parental centre again makes the app connect anew, so some tests
 * hold two sockets in turn.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Tiklo.App.Backend;
using Tiklo.App.Shell.Social;
using Tiklo.App.Tests.Shell;

namespace Tiklo.App.Tests.Social;

/// <summary>A listener in place of the relay, to see the app's very bytes and to send it what no relay would.</summary>
public sealed class ChannelTests : IDisposable
{
    readonly TcpListener relay;
    readonly TestApp app;

    public ChannelTests()
    {
        // The port is fixed by Client, so a random loopback address keeps listeners that run side
        // by side from colliding.
        var address = new IPAddress([127, 251, (byte)Random.Shared.Next(2, 250), (byte)Random.Shared.Next(2, 250)]);
        relay = new(address, Client.port);
        relay.Start();
        app = TestApp.WithChild(options: new() { Settings = settings => settings with { SocialHost = $"{address}" } });
    }

    public void Dispose()
    {
        app.Dispose();
        relay.Dispose();
    }

    [Fact]
    public void The_channel_greets_beats_is_replaced_by_the_next_login_and_says_goodbye()
    {
        using var first = Accept();
        app.Wait(20);
        // The pattern is anchored at both ends, so exactly one beat may have arrived after 20
        // seconds.
        Assert.Matches(@"^heartTime:17974946\d\d=$", Read(first));

        app.OpenParentalCentre();
        using var second = Accept();
        // Receive returns zero bytes once the peer has closed, so the empty text proves that the
        // app dropped the first connection.
        Assert.Equal("", Read(first));

        app.Quit();
        Assert.Equal("Close=", Read(second));
    }

    [Fact]
    public void Garbage_is_skipped_and_an_answer_that_cannot_be_sent_is_asked_for_again()
    {
        using var socket = Accept();
        // Each message begins with a known word but lacks parts or has a wrong one, such as the
        // score x in the last.
        string[] broken =
            ["AcceptAdd", "requestFriend:dentist,d7", "proposeMsg:a,b", "PKInvite:1#2", "PKResponse:PKAce", "PKResult:1#Leo#x"];
        socket.Send([0xFF, 0, 0xC3]);
        foreach (var (index, message) in broken.Index())
        {
            socket.Send(Encoding.UTF8.GetBytes(message));
            // Waiting for one more log line before the next send keeps the messages from running
            // together in the stream.
            app.WaitInRealTime(() => app.LogLines.Count(line => line.Contains("was skipped")) == index + 1);
        }

        socket.Send("requestFriend:138"u8);
        // The connection ends right after a valid request, so the app can show the request but has
        // no way to send the answer.
        socket.Shutdown(SocketShutdown.Both);
        app.WaitInRealTime(() => !Client.GetIntance().IsConnected);
        app.Settle();
        Assert.True(app.Shows("Account 138 would like to be your friend"));
        app.Press("Accept");
        Assert.True(app.Shows("Your friends cannot be reached"));

        app.Wait(3);
        app.OpenParentalCentre();
        using var next = Accept();
        app.Settle();
        app.Press("Accept");
        Assert.Equal("acceptAdd:138=", Read(next));
    }

    [Fact]
    public void A_changed_schedule_is_fetched_for_the_child_that_it_names()
    {
        using var socket = Accept();
        var mia = app.Service.ChildId(TestApp.ChildName);
        // The reply gives 9 for each surface, so the stored values for T can become 9, 9, 9 only
        // by fetching.
        app.Http.Intercept = _ => Task.FromResult(new HttpReply(200, JsonSerializer.Serialize(
            StoredSchedule.Surfaces.Select(surface => new Childs.DefineTime(surface.Id, mia, 9)))));

        socket.Send(Encoding.UTF8.GetBytes($"updateDefineTime:{mia}"));
        app.WaitInRealTime(() => StoredSchedule.Read(mia)["T"] is [9, 9, 9]);
    }

    [Fact]
    public void A_challenge_whose_child_has_been_deleted_ends_instead_of_starting_a_game()
    {
        using var socket = Accept();
        socket.Send(Encoding.UTF8.GetBytes($"PKInvite:138#9#Leo#Wumiduo#{app.Service.ChildId(TestApp.ChildName)}"));
        app.WaitInRealTime(() => app.Shows("You are challenged!"));
        app.Settle();
        app.Go("Accept", "Close", "Parents", "Delete", "Delete", "Friends", "Challenges", "Play now");
        Assert.True(app.Shows("No challenge is under way."));
    }

    Socket Accept()
    {
        // AcceptSocket would block the thread that runs the app, so the app runs on until a
        // connection is pending. The timeout set below makes a missing message fail the test
        // instead of hanging it.
        app.WaitInRealTime(relay.Pending);
        var socket = relay.AcceptSocket();
        socket.ReceiveTimeout = 30_000;
        Assert.Matches($@"^myAccount:{TestApp.Account},firstHeart:\d{{10}}=$", Read(socket));
        app.WaitInRealTime(() => Client.GetIntance().IsConnected);
        return socket;
    }

    /// <summary>
    /// Returns what a single Receive delivers, up to 1024 bytes, and an empty text if the app has
    /// closed the connection. Messages sent close together may come as one.
    /// </summary>
    static string Read(Socket socket)
    {
        var buffer = new byte[1024];
        return Encoding.UTF8.GetString(buffer, 0, socket.Receive(buffer));
    }
}
