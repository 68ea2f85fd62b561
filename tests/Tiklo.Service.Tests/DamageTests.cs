/*
 * Spoils the service's SQLite file and its journals on disk and checks what a start, a running
 * service or a command then does. The tests make a family with records, stop the service where the
 * files must be at rest, and prepare the damage with the helpers at the end of the class. They
 * then start the service again, or run a command, and compare hashes or raw bytes with those taken
 * before. A service started in a test goes into the Service field, which other helpers such as
 * Post work through.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class DamageTests : ServiceTest
{
    const string Time = "2026-5-8@7:0:0";

    [Fact]
    public async Task A_database_found_damaged_at_start_is_reported_and_left_exactly_as_it_was()
    {
        await FamilyWithRecords();
        // The service is stopped so that the pages are spoiled in a file that it no longer has
        // open.
        await Service.DisposeAsync();
        SpoilPagesTwoToFive();
        var spoiled = Hash();

        var failure = await Assert.ThrowsAsync<ServiceStartException>(() => TikloService.StartAsync(Options));
        Assert.IsType<SqliteException>(failure.InnerException);
        Assert.Contains("damaged", failure.Message);
        var (code, output) = await Command("serve", "--listen", $"{Options.Address}");
        // The command line must end with code 1 and print the same message as the exception, with
        // nothing around it.
        Assert.Equal((1, failure.Message), (code, output.Trim()));
        Assert.Equal(1, (await Command("inbox")).Code);
        // Taken last, so it covers the failed start and both commands.
        Assert.Equal(spoiled, Hash());
    }

    [Fact]
    public async Task Damage_met_while_running_is_told_once_and_then_no_write_is_taken_or_put_into_the_file()
    {
        // The callback may run on one of the service's threads, hence a collection that stands
        // concurrent use.
        var told = new ConcurrentQueue<string>();
        await Service.DisposeAsync();
        Service = await TikloService.StartAsync(Options with { OnDamaged = told.Enqueue });
        var family = await FamilyWithRecords();
        var app = await Connect(family);

        // The disk goes bad under the running service. A change from elsewhere, as a dentist's command makes, has it read
        // the file again instead of what it holds in memory.
        WithOwnConnection("PRAGMA wal_checkpoint(TRUNCATE)");
        // The checkpoint has to come first. Pages still in the journal would be read from there,
        // and the spoiled ones in the file would not be met.
        SpoilPagesTwoToFive();
        // This change touches just page 1, which the spoiling leaves sound, so it can still be
        // committed.
        WithOwnConnection("PRAGMA user_version = 1");
        var spoiled = Hash();

        // This login is the read that meets the damage; the writes that follow must be refused
        // because of it.
        Assert.Equal(503, (await Send("login/login.do", Forms.Login(family.Account))).Status);
        var writes = new[]
        {
            ("tooth/insertBrushEvent.do", Forms.Session(family.Child, Time, 1, "later")),
            ("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "B_up", Time, 3, "later")),
            ("login/register.do", Forms.Parent("5550002")),
        };
        foreach (var (path, form) in writes)
        {
            var (status, reason) = await Send(path, form);
            Assert.Equal((path, 503), (path, status));
            Assert.Matches(@"\A[^\n]+\z", reason);
        }
        // Four requests have failed by now, yet the damage was reported a single time.
        Assert.Contains("damaged", Assert.Single(told));

        // The relay takes no change either: it hangs up, and says nothing more of the damage.
        await app.Send("addAccount:5550003=");
        await app.Expect(RelayPeer.Closed);

        await Service.DisposeAsync();
        // Hashed after the stop, because SQLite normally copies the journal into the file when the
        // last connection closes. That must not happen to a damaged file either.
        Assert.Equal(spoiled, Hash());
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task A_journal_that_a_crash_left_is_played_back_into_a_sound_file_and_into_no_damaged_one(bool damaged)
    {
        var family = await FamilyWithRecords();
        await Service.DisposeAsync();
        LeaveJournalOfACrash();
        if (damaged)
            SpoilPagesTwoToFive();
        var left = (Hash(), Hash("-journal"));
        // SQLite takes an empty journal for none, and then the test would prove nothing.
        Assert.NotEqual(0, new FileInfo(Options.DatabasePath + "-journal").Length);

        if (damaged)
        {
            await Assert.ThrowsAsync<ServiceStartException>(() => TikloService.StartAsync(Options));
            // Neither the file nor the journal may change, so that both are still there for a
            // repair.
            Assert.Equal(left, (Hash(), Hash("-journal")));
            return;
        }
        Service = await TikloService.StartAsync(Options);
        Assert.Equal("""{"msg":"登陆成功！"}""", await Post("login/login.do", Forms.Login(family.Account)));
        // The interrupted transaction had set the texts to empty. A row that still ends so would
        // mean that the journal was not played back.
        Assert.DoesNotContain(StoredRows(), row => row.EndsWith("feedback: 1 "));
    }

    /// <summary>Ways to spoil a journal of commits, given its page size and its number of frames.</summary>
    static readonly Dictionary<string, Action<byte[], int, int>> Spoilers = new()
    {
        ["a page amid"] = (log, page, frames) => Scramble(log, FrameAt(page, frames * 9 / 10) + 24 + page / 2, 64),
        ["one bit of the first salt"] = (log, _, _) => log[16] ^= 1,
        ["the header's checksum"] = (log, _, _) => Scramble(log, 24, 8),
        ["the whole header"] = (log, _, _) => Scramble(log, 0, 32),
        ["the sum stored before the last commit"] = (log, page, frames) => Scramble(log, FrameAt(page, frames - 2) + 16, 8),
        ["the last page"] = (log, page, frames) => Scramble(log, FrameAt(page, frames - 1) + 24 + page / 2, 64),
    };

    /// <summary>
    /// Names a way to spoil the journal, a key of Spoilers, and says whether readable commits are
    /// lost by it. The checksums run on from frame to frame, so SQLite stops at the first bad one
    /// even if later frames are whole. A bad last frame has nothing after it and looks like a write
    /// that the crash cut short.
    /// </summary>
    public static TheoryData<string, bool> Spoils => new()
    {
        { "a page amid", true },
        { "one bit of the first salt", true },
        { "the header's checksum", true },
        { "the whole header", true },
        { "the sum stored before the last commit", true },
        { "the last page", false },
    };

    [Theory, MemberData(nameof(Spoils))]
    public async Task A_journal_damaged_before_a_commit_is_kept_and_told_while_a_torn_last_record_is_the_usual_end(
        string spoiled, bool lost)
    {
        var (family, log) = await LeaveDamagedJournal(spoiled);

        var told = new ConcurrentQueue<string>();
        Service = await TikloService.StartAsync(Options with { OnPartlyRead = told.Enqueue });
        var kept = KeptJournals();
        if (lost)
        {
            Assert.Equal(Options.DatabasePath + "-wal.damaged-1", Assert.Single(kept));
            Assert.Equal(log, File.ReadAllBytes(kept[0]));
            // The copy holds the same personal records as the database, so its owner alone may
            // read it. Windows has no such modes, and the call throws there.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept[0]));
            Assert.Matches(@"\A[^\n]*could not all be read[^\n]*service\.db-wal\.damaged-1\.\z", Assert.Single(told));
        }
        else
        {
            Assert.Empty(kept);
            Assert.Empty(told);
        }
        // Each of the 40 commits added one row. A torn last page costs exactly the last commit and
        // leaves 39; damage further ahead may cost any number, up to all.
        var notes = StoredRows().Count(row => row.StartsWith("feedback:"));
        Assert.InRange(notes, lost ? 0 : 39, 39);
        Assert.Equal("""{"msg":"登陆成功！"}""", await Post("login/login.do", Forms.Login(family.Account)));
    }

    [Fact]
    public async Task A_kept_journal_is_emptied_so_that_a_kill_after_it_is_no_damage()
    {
        var (family, _) = await LeaveDamagedJournal("a page amid");
        // The service starts on the damaged journal, sets it aside, takes three more commits and
        // is killed, which leaves those commits in a fresh journal.
        await RunAloneThenKill(async () =>
        {
            for (var day = 1; day <= 3; day++)
                await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, $"2026-6-{day}@7:0:0", 1, "after"));
        });

        var told = new ConcurrentQueue<string>();
        Service = await TikloService.StartAsync(Options with { OnPartlyRead = told.Enqueue });
        // Had the old journal not been emptied, its remaining frames behind the new ones could
        // pass for damage, and a second copy would be kept.
        Assert.Single(KeptJournals());
        Assert.Empty(told);
        Assert.Equal(3, StoredRows().Count(row => row.StartsWith("sessions:") && row.EndsWith(" after 1 120 50 乌米朵")));
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task A_dentists_command_keeps_a_damaged_journal_when_no_service_runs_and_leaves_it_to_one_that_does(bool held)
    {
        var (_, log) = await LeaveDamagedJournal("a page amid");
        var lockFile = Path.Combine(Options.DataFolder, TikloService.LockFile);
        var (code, output) = (0, "");
        // Holding the lock file without sharing makes the command believe that a service runs.
        // When nothing is held the variable is null, which using allows.
        using (var app = held ? new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None) : null)
            (code, output) = await Command("inbox");

        Assert.Equal(0, code);
        if (held)
        {
            Assert.DoesNotContain("could not all be read", output);
            Assert.Equal(log, File.ReadAllBytes(Options.DatabasePath + "-wal"));
            Assert.Empty(KeptJournals());
        }
        else
        {
            Assert.Contains($"the journal was damaged, and is kept as {Options.DatabasePath}-wal.damaged-1.", output);
        }
        Service = await TikloService.StartAsync(Options);
        // Holds in both cases: either the service keeps the journal now, or the command did and
        // the service adds no second copy.
        Assert.Equal(log, File.ReadAllBytes(Assert.Single(KeptJournals())));
    }

    [RootFact]
    public async Task A_damaged_journal_that_a_full_disk_has_no_room_to_keep_stops_the_start_and_is_kept_once_there_is_room()
    {
        var (_, log) = await LeaveDamagedJournal("a page amid");
        var disk = Path.Combine(Options.DataFolder, "disk");
        Directory.CreateDirectory(disk);
        Assert.True(SmallDisk.TryMount(disk, 4 * 1024 * 1024));
        try
        {
            // Both files are copied before the disk is filled, so that the copy of the journal is
            // what finds no room.
            foreach (var suffix in new[] { "", "-wal" })
                File.Copy(Options.DatabasePath + suffix, Path.Combine(disk, "service.db" + suffix));
            SmallDisk.Fill(disk);

            Assert.Equal((1, $"The disk is full: cannot keep a copy of the damaged journal in {disk}."), await Serve(disk));
            // The failed start must leave no partly written copy behind.
            Assert.Equal(["fill", "service.db", "service.db-wal", TikloService.LockFile],
                Directory.GetFiles(disk).Select(Path.GetFileName).Order());

            // Once there is room, it is kept; and a start that failed after keeping it finds it kept already.
            File.Delete(Path.Combine(disk, "fill"));
            for (var start = 0; start < 2; start++)
            {
                // Puts the damaged journal back, as a start that failed after copying it would
                // leave it. The second round must recognise the copy already there and make no
                // other.
                File.WriteAllBytes(Path.Combine(disk, "service.db-wal"), log);
                await (await TikloService.StartAsync(Options with { DataFolder = disk })).DisposeAsync();
            }
            var kept = Assert.Single(Directory.GetFiles(disk, "service.db-wal.damaged*"));
            Assert.Equal(log, File.ReadAllBytes(kept));
        }
        finally
        {
            // Runs after a failed assertion too, or the small disk would stay mounted.
            SmallDisk.Unmount(disk);
        }
    }

    [RootFact]
    public async Task No_room_for_the_checks_copy_is_a_full_disk_and_no_damage()
    {
        await FamilyWithRecords();
        await Service.DisposeAsync();
        LeaveJournalOfACrash();
        var left = (Hash(), Hash("-journal"));
        var temporary = Directory.CreateTempSubdirectory("tiklo-full-").FullName;
        // 16 KiB is too little for the copy on which the data is checked, while the service's own
        // folder has room.
        Assert.True(SmallDisk.TryMount(temporary, 16 * 1024));
        try
        {
            Assert.Equal((1, $"The disk is full: cannot copy the service's data to {temporary}/ to check it."),
                await Serve(Options.DataFolder, temporary));
        }
        finally
        {
            SmallDisk.Unmount(temporary);
            Directory.Delete(temporary);
        }
        // A check that could not run must not have touched the data, so the start below, with the
        // usual temporary folder, can still play the journal back.
        Assert.Equal(left, (Hash(), Hash("-journal")));
        Service = await TikloService.StartAsync(Options);
    }

    /// <summary>Runs serve in a process of its own, which must end by itself; gives its exit code and what it said.</summary>
    async Task<(int Code, string Told)> Serve(string folder, string? temporary = null)
    {
        var program = typeof(TikloService).Assembly.Location;
        var serve = new ProcessStartInfo("dotnet", [program, "serve", "--data", folder, "--listen", $"{Options.Address}"])
        {
            RedirectStandardError = true,
        };
        // On Unix, .NET takes the folder for temporary files from this variable.
        if (temporary != null)
            serve.Environment["TMPDIR"] = temporary;
        using var server = Process.Start(serve)!;
        try
        {
            // The read ends when the process closes its error stream. A server that starts instead
            // of failing would hold it open, so the wait is limited.
            var told = await server.StandardError.ReadToEndAsync().WaitAsync(Patience);
            await server.WaitForExitAsync();
            return (server.ExitCode, told.Trim());
        }
        finally
        {
            // Ends a server that outlived the wait; for one that has already exited it does
            // nothing.
            server.Kill();
        }
    }

    /// <summary>Leaves a journal of 40 acknowledged commits, as a kill would, spoiled in the named way.</summary>
    async Task<(Family, byte[] Log)> LeaveDamagedJournal(string spoiled)
    {
        var family = await FamilyWithRecords();
        await Service.DisposeAsync();
        LeaveJournalOfAKill(transactions: 40);
        var log = File.ReadAllBytes(Options.DatabasePath + "-wal");
        // The journal's header holds the page size in bytes 8 to 11, highest byte first: 0, 0, 16,
        // 0 gives 4096.
        var pageSize = log[8] << 24 | log[9] << 16 | log[10] << 8 | log[11];
        Spoilers[spoiled](log, pageSize, (log.Length - 32) / (24 + pageSize));
        File.WriteAllBytes(Options.DatabasePath + "-wal", log);
        // The array was spoiled in place, so callers get the very bytes that are on disk. The
        // service is still stopped, and starting it is up to them.
        return (family, log);
    }

    /// <summary>
    /// The journal is a header of 32 bytes followed by frames, each with a header of 24 bytes and
    /// one page. With pages of 4096 bytes, frame 0 starts at 32 and frame 1 at 4152. Within a
    /// frame, the checksum starts at byte 16 and the page at byte 24.
    /// </summary>
    static int FrameAt(int pageSize, int frame) => 32 + frame * (24 + pageSize);

    /// <summary>Changes every byte of the stretch.</summary>
    static void Scramble(byte[] bytes, int at, int length)
    {
        var random = new Random(7);
        // Next gives 1 to 255, as its upper bound is excluded. An exclusive or with 0 would leave
        // a byte as it was.
        for (var i = at; i < at + length; i++)
            bytes[i] ^= (byte)random.Next(1, 256);
    }

    string[] KeptJournals() => Directory.GetFiles(Options.DataFolder, "service.db-wal.damaged*");

    /// <summary>
    /// Adds 20 tooth rows and 20 sessions. LeaveJournalOfACrash multiplies the tooth rows to get
    /// its bulk, so fewer of them would make its write smaller.
    /// </summary>
    async Task<Family> FamilyWithRecords()
    {
        var family = await NewFamily();
        for (var day = 1; day <= 20; day++)
        {
            await Post("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "A_up", $"2026-5-{day}@7:0:0", 3, "s"));
            await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, $"2026-5-{day}@7:0:0", 1, "s"));
        }
        return family;
    }

    void SpoilPagesTwoToFive()
    {
        using var file = File.Open(Options.DatabasePath, FileMode.Open, FileAccess.ReadWrite);
        var header = new byte[18];
        file.ReadExactly(header);
        // A database file holds its page size in bytes 16 and 17, highest byte first, with 1
        // standing for 65536.
        var pageSize = header[16] << 8 | header[17];
        var noise = new byte[(pageSize == 1 ? 65536 : pageSize) * 4];
        new Random(5).NextBytes(noise);
        // One page in, so page 1 with the header stays whole and the file still opens as a
        // database. With pages of 4096 bytes, bytes 4096 to 20479 are overwritten.
        file.Position = noise.Length / 4;
        file.Write(noise);
    }

    /// <summary>What a crash in the middle of a large write leaves: the file half changed and the journal to undo it.</summary>
    void LeaveJournalOfACrash() => LeaveWhatAKillWould("-journal", db =>
    {
        // The DELETE mode writes a journal for undoing changes, and the tiny cache forces changed
        // pages into the file before any commit.
        db.Execute("PRAGMA journal_mode = DELETE; PRAGMA cache_size = 1");
        // Joining the 20 tooth rows with themselves gives 400 rows of 1000 characters.
        db.Execute("INSERT INTO feedback SELECT 1, '', hex(randomblob(500)) FROM tooth_rows, tooth_rows");
        // No commit follows, so the files are copied while the transaction is open.
        db.Execute("BEGIN IMMEDIATE; UPDATE feedback SET text = ''");
    });

    /// <summary>What a kill amid a run of writes leaves: a journal of commits that were acknowledged but not yet copied back.</summary>
    void LeaveJournalOfAKill(int transactions) => LeaveWhatAKillWould("-wal", db =>
    {
        // Without automatic checkpoints the commits stay in the journal. The connection relies on
        // the journal mode that the database file itself records.
        db.Execute("PRAGMA wal_autocheckpoint = 0; PRAGMA synchronous = FULL");
        // Each statement commits by itself, so the count of rows equals the count of transactions.
        for (var i = 0; i < transactions; i++)
            db.Execute("INSERT INTO feedback SELECT 1, '', hex(randomblob(3000))");
    });

    /// <summary>Writes on a connection of its own, and puts back the file and its journal as they were before it closed.</summary>
    void LeaveWhatAKillWould(string journal, Action<SqliteConnection> write)
    {
        var kill = Directory.CreateTempSubdirectory("tiklo-kill-").FullName;
        using (var db = new SqliteConnection($"Data Source={Options.DatabasePath};Pooling=false"))
        {
            db.Open();
            write(db);
            // The copies must be made before the connection closes, because closing undoes the
            // open transaction or copies the commits back, and clears the journal away. Pooling is
            // off so that the close is a real one.
            foreach (var suffix in new[] { "", journal })
                File.Copy(Options.DatabasePath + suffix, Path.Combine(kill, "service.db" + suffix));
        }
        foreach (var suffix in new[] { "", journal })
            File.Move(Path.Combine(kill, "service.db" + suffix), Options.DatabasePath + suffix, overwrite: true);
        // Not recursive, so it succeeds just because both files have been moved out.
        Directory.Delete(kill);
    }

    void WithOwnConnection(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Options.DatabasePath};Pooling=false");
        db.Execute(sql);
    }

    string Hash(string suffix = "") => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Options.DatabasePath + suffix)));
}
