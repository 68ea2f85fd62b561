/*
 * Checks what passes between a dentist and a parent: letters, tracking requests, replies and
 * feedback. Helpers inherited from ServiceTest set up families and write letters; the parent's
 * side then answers by HTTP post or over a relay connection. The inbox command shows what was
 * stored, so a test posts first and reads the inbox after.
 */
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class DentistTests : ServiceTest
{
    const string Inbox = "/Tiklo/parent/requestInBox.do";
    const string Pending = "login/checkPendingRequest.do";

    [Fact]
    public async Task A_letter_is_listed_read_and_answered()
    {
        var (family, other) = (await NewFamily(), await NewFamily("5550002"));
        await WriteLetter(family, "First");
        await WriteLetter(family, "@home: twice, daily");
        // The list is kept by account: this family has no letters, though two are stored for the
        // other.
        Assert.Equal("not found!", await Post(Inbox, other.ByAccount));

        await Post("/Tiklo/parent/markReadMsg.do", "t_advice_id=1");
        var letters = (await Json(Inbox, family.ByAccount))["advice_info"]!.AsArray();
        // Newest comes first, so letter 1, marked read, shows its "1" in second place.
        Assert.Equal(["0", "1"], letters.Select(letter => (string)letter!["t_status"]!));
        Assert.Matches("""
            ^{"t_advice_id":2,"t_tikloer_id":"1","time":"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d","t_advice":"@home: twice, daily",
            "t_status":"0","t_dentist_name":"Anna Lee","t_dentist_id":"lee"}$
            """.ReplaceLineEndings(""), letters[0]!.ToJsonString());

        await Post("tikloer/responseToDentist.do", Forms.Reply(family, "We@will,@thanks"));
        await Post("feedback/createNewFeedback.do", Forms.Feedback(family, "More\e[2J\nmonsters"));
        // An @ in a reply is shown as a space, and so is each control character in feedback, here
        // the escape before [2J and the line break after it, so a parent's text stays on its own
        // line.
        Assert.Equal((0, """
            Replies
              2026-05-08 10:00:00  5550001 about Mia, to Anna Lee (lee): We will, thanks
            Tracking
              (none)
            Feedback
              2026-05-08 10:00:00  5550001: More [2J monsters

            """), await Command("inbox"));

        // Letter 2 was listed but never marked read, and still the relay does not push it: being
        // listed is enough.
        await (await Connect(family)).ExpectNothing();
    }

    [RootFact]
    public async Task On_a_full_or_read_only_disk_the_inbox_is_read_and_a_letter_says_why_it_cannot_be_written()
    {
        var family = await NewFamily();
        await Post("feedback/createNewFeedback.do", Forms.Feedback(family, "More monsters"));
        // Only service.db is copied below, so the service must stop first: while it runs, recent
        // writes may still be in the -wal file beside it.
        await Service.DisposeAsync();
        var disk = Path.Combine(Options.DataFolder, "disk");
        Directory.CreateDirectory(disk);
        Assert.True(SmallDisk.TryMount(disk, 1024 * 1024));
        try
        {
            File.Copy(Options.DatabasePath, Path.Combine(disk, "service.db"));
            SmallDisk.Fill(disk);
            var output = new StringWriter();
            Assert.Equal(0, await ServiceCommands.RunAsync(["inbox", "--data", disk], output));
            Assert.Contains("5550001: More monsters", output.ToString());

            output = new StringWriter();
            string[] letter = ["letter", "--data", disk, "--account", family.Account, "--child", "Mia", "--dentist", "lee",
                "--name", "Anna Lee", "--text", new string('x', 4000)];
            Assert.Equal(1, await ServiceCommands.RunAsync(letter, output));
            Assert.Equal($"The disk is full: cannot write the service's data in {disk}.", output.ToString().Trim());

            // A disk that the system remounted read-only after errors, with the lock of the service that wrote it.
            foreach (var file in Directory.GetFiles(disk))
                File.Delete(file);
            File.Copy(Options.DatabasePath, Path.Combine(disk, "service.db"));
            File.Create(Path.Combine(disk, TikloService.LockFile)).Dispose();
            // The lock file has to be made before this, as nothing can be created on the disk
            // afterwards.
            Assert.True(SmallDisk.Run("mount", "-o", "remount,ro", disk));
            output = new StringWriter();
            Assert.Equal(0, await ServiceCommands.RunAsync(["inbox", "--data", disk], output));
            Assert.Contains("5550001: More monsters", output.ToString());
        }
        finally
        {
            SmallDisk.Unmount(disk);
        }
        Service = await TikloService.StartAsync(Options);
    }

    [Fact]
    public async Task Pending_requests_are_answered_oldest_first()
    {
        var family = await NewFamily();
        Assert.Equal("no", await Post(Pending, family.ByAccount));
        await Track(family);
        await Track(family, "wu", "Wu");

        // Spaces part the fields of this answer, so those inside a name are sent as no-break
        // spaces.
        Assert.Equal(["lee", "Anna\u00a0Lee", "Smile\u00a0Clinic"], (await Post(Pending, family.ByAccount)).Split(' '));
        await Post("login/PostUserAccept.do", family.ByAccount);
        Assert.StartsWith("wu Wu ", await Post(Pending, family.ByAccount));
        await Post("login/PostUserAcceptSaysNo.do", family.ByAccount);
        // Nothing is pending by now, so this must not turn wu's refusal into a yes. Nor may the
        // next request, from lee who is already accepted, become pending again.
        await Post("login/PostUserAccept.do", family.ByAccount);
        await Track(family);

        Assert.Equal("no", await Post(Pending, family.ByAccount));
        Assert.Contains("lee  5550001: accepted\n  wu  5550001: declined", (await Command("inbox")).Output);
    }

    [Fact]
    public async Task A_connected_parent_hears_of_a_request_and_answers_through_the_relay()
    {
        var family = await NewFamily();
        var app = await Connect(family);
        // The refusal has to come first: a refused dentist can ask again, but a request from an
        // accepted one would not be put to the parent.
        foreach (var (answer, state) in new[] { ("refuse", "declined"), ("accept", "accepted") })
        {
            await Track(family);
            await app.Expect("requestFriend:dentist,lee,Anna Lee,Smile Clinic,911,");
            await app.Send($"{answer}Add:dentist,lee=");
            await app.ExpectNothing();
            Assert.Contains($"lee  5550001: {state}", (await Command("inbox")).Output);
        }
    }

    [Fact]
    public async Task Advice_keeps_its_fields_and_fits_one_receive_whatever_the_letter_holds()
    {
        var family = await NewFamily();
        var app = await Connect(family);
        await WriteLetter(family, "Note: AcceptAdd, " + new string('牙', 2000));

        var fields = (await app.Next()).Split(':', ',');
        Assert.Equal(("proposeMsg", family.Child, "Anna Lee"), (fields[0], fields[2], fields[6]));
        // A colon or comma in the letter would shift the fields that follow, so look-alike
        // characters replace them, and AcceptAdd is put in lower case. The 2000 characters take
        // 6000 bytes in UTF-8; the text is cut and ends in an ellipsis, with no second message for
        // the rest.
        Assert.Matches("^Note： acceptadd‚ 牙+…$", fields[3]);
        await app.ExpectNothing();
    }

    /// <summary>
    /// Leo exists, but under 5550002, so the third row shows that a child is looked up within the
    /// account. The fourth has a comma in the id, which would split a field of the relay's
    /// messages.
    /// </summary>
    [Theory]
    [InlineData("5550001", "Mia", "lee", 0, "Letter 1 about Mia")]
    [InlineData("5550009", "Mia", "lee", 1, "no such account")]
    [InlineData("5550001", "Leo", "lee", 1, "no such child")]
    [InlineData("5550001", "Mia", "l,e", 1, "--dentist must be")]
    public async Task A_command_says_how_it_ended(string account, string child, string dentist, int code, string words)
    {
        await NewFamily();
        await NewFamily("5550002", "Leo");

        var result = await Command(
            "letter", "--account", account, "--child", child, "--dentist", dentist, "--name", "Lee", "--text", "Hi");
        Assert.Equal(code, result.Code);
        Assert.Contains(words, result.Output);
    }
}
