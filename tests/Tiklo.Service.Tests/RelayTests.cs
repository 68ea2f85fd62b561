/*
 * Drives the relay over real sockets and checks which messages each account receives, in which
 * order and how often. A test registers families over HTTP, opens a RelayPeer for them, sends
 * commands that end in "=" and reads the replies. ExpectNothing serves as both check and barrier:
 * its round trip shows that the earlier commands on that connection have been handled before
 * another peer is looked at. Tests that need other options, or a restart, dispose of Service first
 * and assign a new one, which the base class then cleans up.
 */
using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class RelayTests : ServiceTest
{
    [Theory, InlineData("accept", "AcceptAdd:2", true), InlineData("refuse", "RefuseAdd:2", false)]
    public async Task A_friend_request_waits_and_its_answer_holds_for_both(string answer, string message, bool friends)
    {
        var (ann, bob) = (await NewFamily("1"), await NewFamily("2"));
        var annsApp = await Connect(ann);
        // Bob has no connection yet, so the request has to be kept until he comes.
        await annsApp.Send("addAccount:2=");
        await annsApp.ExpectNothing();

        var bobsApp = await Connect(bob);
        await bobsApp.Expect("requestFriend:1");
        // The second command is a late acceptance. After "accept" it is a mere repeat, and after
        // "refuse" it must not overturn the refusal, so Ann gets a single answer in both cases.
        await bobsApp.Send($"{answer}Add:1=acceptAdd:1=");
        await bobsApp.ExpectNothing();
        await annsApp.Expect(message);
        await annsApp.ExpectNothing();
        Assert.Equal(friends ? ("2", "1") : ("", ""), (await FriendsOf(ann), await FriendsOf(bob)));
    }

    [Fact]
    public async Task A_repeated_friend_request_is_announced_once_and_a_flood_never_pushes_it_out()
    {
        var (ann, bob) = (await Join("1", "Mia"), await NewFamily("2", "Leo"));
        var bobsApp = await Connect(bob);

        // Bob's own unanswerable requests fill his mailbox ahead of the request, and then again after it.
        await bobsApp.Send(string.Concat(Enumerable.Range(0, 70).Select(i => $"addAccount:a{i}=")) + "addAccount:1=");
        await ann.Expect("requestFriend:2");
        // Forty repeats of a request that is already waiting must not bring Ann an answer, nor Bob
        // a second announcement.
        await ann.Send(string.Concat(Enumerable.Repeat("addAccount:2=", 40)));
        await ann.ExpectNothing();
        await bobsApp.Send(string.Concat(Enumerable.Range(0, 70).Select(i => $"addAccount:b{i}=")) + "addAccount:last=");

        // Until gathers all that came before the last refusal, the other RefuseAdd messages
        // included. Single with an expected value passes only if exactly one entry equals it, so
        // both a lost and a doubled request fail.
        Assert.Single(await bobsApp.Until("RefuseAdd:last"), "requestFriend:1");
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task What_waits_to_be_sent_outlasts_a_stop_or_a_kill_and_arrives_once(bool kill)
    {
        var (ann, bob) = (await NewFamily("1", "Mia"), await NewFamily("2", "Leo"));
        await Service.DisposeAsync();
        // The next start, in this process or alone, therefore meets a database without this table,
        // and Ann's refusal must still outlast the stop.
        using (var older = new SqliteConnection($"Data Source={Options.DatabasePath};Pooling=false"))
            older.Execute("DROP TABLE friend_answers");
        // Declared out here because messages that reached this connection before the end count
        // together with those that the next one gets.
        RelayPeer? bobsFirstApp = null;

        async Task AnswerAndAskWhileBobIsBusy()
        {
            var (annsApp, bobsApp) = (await Connect(ann), await Connect(bob));
            bobsFirstApp = bobsApp;

            // Bob's own answers keep the relay busy with him; his request reaches Ann after all of them.
            await bobsApp.Send(string.Concat(Enumerable.Range(0, 40).Select(i => $"addAccount:x{i}=")) + "addAccount:1=");
            await annsApp.Expect("requestFriend:2");
            // Two things now wait for Bob: the refusal of his request and a request of Ann's own.
            await annsApp.Send("refuseAdd:2=addAccount:2=");
            // The round trip makes sure that both commands have been handled before the service
            // goes down.
            await annsApp.ExpectNothing();
            await Track(bob);
            await WriteLetter(bob, "Floss");
        }
        if (kill)
        {
            // The service started by the test is already disposed of here, so the separate process
            // can take over its address and database.
            await RunAloneThenKill(AnswerAndAskWhileBobIsBusy);
        }
        else
        {
            Service = await TikloService.StartAsync(Options);
            await AnswerAndAskWhileBobIsBusy();
            await Service.DisposeAsync();
        }

        Service = await TikloService.StartAsync(Options);
        var (annsNextApp, bobsNextApp) = (await Connect(ann), await Connect(bob));
        // The old connection is read up to its closing, which Until accepts because it is the
        // awaited message. Whatever had not been sent by then must come over the new connection.
        List<string> received = [.. await bobsFirstApp!.Until(RelayPeer.Closed), .. await bobsNextApp.Waiting()];
        // An entry that ends in a comma is matched as a prefix, the others in full.
        string[] kept = ["RefuseAdd:1", "requestFriend:1", "requestFriend:dentist,lee,", "proposeMsg:lee,2,Floss,"];
        // Pairing each message with its count makes a failure name the message: 0 means lost, 2
        // means delivered again after the restart.
        Assert.Equal(kept.Select(message => (message, 1)), kept.Select(message => (message, received.Count(
            each => each == message || (message.EndsWith(',') && each.StartsWith(message))))));

        // The request is still open after the restart, so asking again must not announce it to Bob
        // a second time, and his one acceptance settles it.
        await annsNextApp.Send("addAccount:2=");
        await annsNextApp.ExpectNothing();
        await bobsNextApp.Send("acceptAdd:1=");
        await bobsNextApp.ExpectNothing();
        await annsNextApp.Expect("AcceptAdd:2");
        Assert.Equal(("2", "1"), (await FriendsOf(ann), await FriendsOf(bob)));
    }

    [Fact]
    public async Task A_letter_whose_sent_mark_cannot_be_written_goes_once_a_connection_or_a_minute_and_is_told_once()
    {
        // A queue of the test's own, because a fault in the base class's queue would fail the test
        // in DisposeAsync.
        var faults = new ConcurrentQueue<Exception>();
        await Service.DisposeAsync();
        Service = await TikloService.StartAsync(Options with { OnFault = faults.Enqueue });
        var family = await NewFamily();
        await WriteLetter(family, "Floss");

        // Every mark fails, as on a full disk.
        using var db = new SqliteConnection($"Data Source={Options.DatabasePath};Pooling=false");
        // The letter is already stored, so the trigger stops only later updates of it: it can be
        // read and sent, but not marked.
        db.Execute("CREATE TRIGGER full BEFORE UPDATE ON letters BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END");
        var app = await Connect(family);
        Assert.StartsWith("proposeMsg:lee,1,Floss,", await app.Next());

        // Ten polls of the database find it due, and leave it to this connection's next minute.
        await Task.Delay(TimeSpan.FromSeconds(1));
        await app.ExpectNothing();
        // The relay's clock moves only here, so the second that passed above did not count towards
        // the minute.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.StartsWith("proposeMsg:lee,1,Floss,", await app.Next());
        // A new connection gets the letter at once, without the clock moving.
        var next = await Connect(family);
        Assert.StartsWith("proposeMsg:lee,1,Floss,", await next.Next());
        await next.ExpectNothing();
        // The letter has gone out three times by now, with a failed mark each time, yet one fault
        // is reported.
        Assert.Single(faults);

        db.Execute("DROP TRIGGER full");
        // This delivery can be marked at last, so the connection after it finds nothing waiting.
        Assert.StartsWith("proposeMsg:lee,1,Floss,", await (await Connect(family)).Next());
        await (await Connect(family)).ExpectNothing();
        Assert.Single(faults);
    }

    [Fact]
    public async Task What_a_web_page_posts_is_closed_unread_and_told_once_and_the_parents_own_link_stays()
    {
        var warnings = new ConcurrentQueue<string>();
        await Service.DisposeAsync();
        Service = await TikloService.StartAsync(Options with { OnWarning = warnings.Enqueue });
        var (ann, bob) = (await Join("1", "Mia"), await NewFamily("2", "Leo"));
        // Join returns only the peer, so Ann's family is written out here; Track uses nothing of
        // it but the account.
        await Track(new Family("1", "1", "1"), "eve");
        Assert.StartsWith("requestFriend:dentist,eve,", await ann.Next());
        await ann.ExpectNothing();
        // Taken after the dentist's request has arrived, so that any difference later comes from
        // the pages.
        var before = StoredRows();

        // All that a page's script may send without asking: a plain-text POST, whose body it chooses.
        const string body = "=myAccount:1,firstHeart:1=acceptAdd:dentist,eve=addAccount:2=";
        var headers = $"Host: {Options.Address}:18877\r\nOrigin: http://pages.example\r\nContent-Type: text/plain\r\n";
        // The commands come in the body, in the path of a request whose first word is cut after
        // "PO", and behind a line that starts like a relay command.
        string[][] pages =
        [
            [$"POST / HTTP/1.1\r\n{headers}Content-Length: {body.Length}\r\n\r\n{body}"],
            ["PO", $"ST /{body} HTTP/1.1\r\n{headers}\r\n"],
            [$"heartTime:1=\r\n{headers}\r\n{body}"],
        ];
        foreach (var page in pages)
        {
            using var connection = new RelayPeer(Options.Address, Patience);
            foreach (var part in page)
                await connection.Send(part);
            // The page's last part stands on both sides only to show in a failure which page it
            // was.
            Assert.Equal((page[^1], RelayPeer.Closed), (page[^1], await connection.Next()));
        }

        // The body named Ann's account, but her connection must neither close nor receive
        // anything. Bob would find a friend request if the last command had been carried out.
        await ann.ExpectNothing();
        await (await Connect(bob)).ExpectNothing();
        Assert.Equal(before, StoredRows());
        Assert.Single(warnings);

        // Three pages gave one warning; a minute later the next page gives the second.
        Clock.Advance(TimeSpan.FromMinutes(1));
        using (var later = new RelayPeer(Options.Address, Patience))
        {
            await later.Send(pages[0][0]);
            await later.Expect(RelayPeer.Closed);
        }
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public async Task A_challenge_is_ranked_once_everybody_who_accepted_has_played()
    {
        // "#" separates the fields of a message, so the one in Bob's name has to come back as the
        // full-width "＃".
        var (ann, bob) = (await Join("1", "Mia"), await Join("2", "Leo#1"));
        var (cy, dee) = (await Join("3", "Kim"), await Join("4", "Zoe"));
        await Post("login/updateParentFriends.do", "t_user_account=1&t_parent_friends=2@3@4");

        await ann.Send("PKReQuest:1+Mia+Dafeiji%2=PKReQuest:1+Mia+Dafeiji%3=PKReQuest:1+Mia+Dafeiji%4=");
        await bob.Expect("PKInvite:1#1#Mia#Dafeiji#2");
        await cy.Expect("PKInvite:1#1#Mia#Dafeiji#3");
        await dee.Expect("PKInvite:1#1#Mia#Dafeiji#4");
        // Bob calls himself Leo here, but Ann is told the name he registered with.
        await bob.Send("PKResponse:PKAce%1#2#Leo=");
        await ann.Expect("PKResponse:PKAce%2#2#Leo＃1");
        // A score sent before the acceptance does not count: Kim is ranked with the -1 sent later,
        // not with 100.
        await cy.Send("MyScore:1%3#100=PKResponse:PKAce%1#3#Kim=");
        await ann.Expect("PKResponse:PKAce%3#3#Kim");
        // Dee leaves her fields empty and the relay fills them in. Having refused, she can add no
        // score.
        await dee.Send("PKResponse:PKRef%1##=MyScore:1%4#100=");
        await ann.Expect("PKResponse:PKRef%4#4#Zoe");

        // The first score stands: Ann is ranked with 9, not 100.
        await ann.Send("MyScore:1%1#9=MyScore:1%1#100=");
        // Bob's first score carries Ann's number and changes nothing; his own 80 counts although
        // he leaves right after it.
        await bob.Send("MyScore:1%1#100=MyScore:1%2#80=Close=");
        await bob.Expect(RelayPeer.Closed);
        // Cy has accepted but not yet played, so no result may go out.
        await ann.ExpectNothing();
        await cy.Send("MyScore:1%3#-1=");

        // The scores 80, 9 and -1 give the places 1 to 3. Bob was away when the last one came in,
        // so his result waits for his new connection.
        foreach (var player in new[] { ann, cy, await Connect(new Family("2", "2", "2")) })
            await player.Expect("PKResult:2#Leo＃1#80%1#Mia#9%3#Kim#-1");
        await dee.ExpectNothing();
    }

    [Fact]
    public async Task Only_a_connected_friend_is_challenged_and_only_what_was_asked_can_be_answered()
    {
        var (ann, stranger) = (await Join("1", "Mia"), await Join("2", "Leo"));
        // Kim is registered but never connects: a friend who is absent.
        await NewFamily("3", "Kim");
        await Post("login/updateParentFriends.do", "t_user_account=1&t_parent_friends=3");

        await ann.Send("PKReQuest:1+Mia+Wumiduo%2=");
        // The refusal for somebody who is no friend has the number where the name would be, so
        // Leo's name is not given away; Kim's, below, is.
        await ann.Expect("PKResponse:PKRef%2##2");
        await ann.Send("PKReQuest:1+Mia+Wumiduo%3=");
        await ann.Expect("PKResponse:PKRef%3#3#Kim");

        // Nobody asked this account for friendship or a game, so all three commands must pass
        // without effect.
        await stranger.Send("acceptAdd:1=PKResponse:PKAce%1#2#Leo=MyScore:1%2#5=");
        await stranger.ExpectNothing();
        await ann.ExpectNothing();
        Assert.Equal("3", await FriendsOf(new Family("1", "1", "1")));
    }

    [Fact]
    public async Task Garbage_and_commands_cut_in_pieces_do_no_harm()
    {
        var app = await Join("1", "Mia");
        var noise = new byte[200_000];
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(noise);

        var nobody = await Connect(new Family("unknown", "", ""));
        await nobody.Send("addAccount:1=");
        await nobody.Send(noise);
        await app.Send(noise);
        // The leading "=" ends whatever command the noise left open. Then come an overlong
        // account, empty commands, a challenge without fields and a score beyond the range of an
        // int; the last command breaks off in mid-word.
        await app.Send($"=addAccount:{new string('9', 5000)}===PKReQuest:=MyScore:1%1#99999999999=heartTime:5=addAcc");
        await app.Send("ount:x=");

        // This is the first message after all the noise, so the pieces were joined and nothing
        // before them drew a reply.
        await app.Expect("RefuseAdd:x");
        await app.ExpectNothing();
    }

    [Fact]
    public async Task A_burst_arrives_one_message_at_a_time_on_the_newest_connection()
    {
        await Service.DisposeAsync();
        // RelayPeer takes each receive as one message, so replies that ran together would fail the
        // comparison below.
        Service = await TikloService.StartAsync(Options with { RelaySpacing = TimeSpan.FromMilliseconds(400) });
        var old = await Join("1", "Mia");
        var app = await Connect(new Family("1", "1", "1"));
        await old.Expect(RelayPeer.Closed);

        await app.Send("addAccount:a=addAccount:b=addAccount:c=");
        foreach (var account in "abc")
            await app.Expect($"RefuseAdd:{account}");
    }

    /// <summary>
    /// The round trip makes sure that the service knows the connection as this account's before
    /// anybody else writes to it.
    /// </summary>
    async Task<RelayPeer> Join(string account, string child)
    {
        var app = await Connect(await NewFamily(account, child));
        await app.ExpectNothing();
        return app;
    }
}
