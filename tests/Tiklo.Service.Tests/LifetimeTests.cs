/*
 * Covers how the service starts, stops, fails to start and survives being killed. Some tests start
 * it inside the test process with TikloService.StartAsync; others run it as a process of its own,
 * through RunAloneThenKill or the serve command, where a signal, a umask or a kill can be tried on
 * it alone. Two services cannot share the address, so the inherited Service is disposed before
 * another one starts. A final start on the same Options often serves as a check too: it works only
 * if ports, locks and data were left usable.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class LifetimeTests : ServiceTest
{
    [Fact]
    public async Task It_restarts_on_the_same_address_at_once_with_its_data()
    {
        var family = await NewFamily();
        var app = await Connect(family);
        await app.ExpectNothing();

        // The app is still connected when the service stops. That leaves the relay's port with a
        // recent connection, the case in which binding it again at once can be refused.
        await Service.DisposeAsync();
        Service = await TikloService.StartAsync(Options);

        await app.Expect(RelayPeer.Closed);
        await (await Connect(family)).ExpectNothing();
    }

    [Theory, InlineData(TikloService.HttpPort), InlineData(TikloService.RelayPort)]
    public async Task A_taken_port_is_named_and_the_other_is_let_go(int port)
    {
        await Service.DisposeAsync();
        using (var squatter = new TcpListener(Options.Address, port))
        {
            squatter.Start();
            var failure = await Assert.ThrowsAsync<ServiceStartException>(() => TikloService.StartAsync(Options));
            Assert.StartsWith($"Port {port} of {Options.Address} is already in use.", failure.Message);
            Assert.Equal(ServiceStartProblem.AddressTaken, failure.Problem);
        }
        // This start needs both ports, so it fails if the failed start above kept the one that was
        // not taken.
        Service = await TikloService.StartAsync(Options);
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public async Task Its_folder_database_and_journals_are_the_owners_alone_even_when_an_older_run_left_them_open()
    {
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await Service.DisposeAsync();
        // Neither "new" nor "service" exists yet, so the service has to make both, and the mode of
        // both is checked below.
        var folder = Path.Combine(Options.DataFolder, "new", "service");
        Service = await TikloService.StartAsync(Options with { DataFolder = folder });
        // A write makes sure that the journals exist beside the database before the folder is
        // listed.
        await NewFamily();

        var files = Directory.GetFiles(folder);
        Assert.Equal(["service.db", "service.db-shm", "service.db-wal"], files.Select(Path.GetFileName).Order());
        // The file's name is in the compared pair only so that a failure tells which file it was.
        Assert.All(files, file => Assert.Equal((file, ownerOnly), (file, File.GetUnixFileMode(file))));
        foreach (var made in new[] { folder, Path.GetDirectoryName(folder)! })
            Assert.Equal((made, ownerOnly | UnixFileMode.UserExecute), (made, File.GetUnixFileMode(made)));

        await Service.DisposeAsync();
        var everyone = ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // Stands for what an older run may leave behind: a journal of the other kind, and below,
        // files that everyone can read. The next start has to narrow them all to the owner.
        File.WriteAllText(Path.Combine(folder, "service.db-journal"), "");
        foreach (var file in Directory.GetFiles(folder))
            File.SetUnixFileMode(file, everyone);
        Service = await TikloService.StartAsync(Options with { DataFolder = folder });
        Assert.All(Directory.GetFiles(folder), file => Assert.Equal((file, ownerOnly), (file, File.GetUnixFileMode(file))));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public async Task The_folders_that_it_makes_are_the_owners_to_use_whatever_the_umask()
    {
        await Service.DisposeAsync();
        var folder = Path.Combine(Options.DataFolder, "new", "service");
        // This umask takes the write bit from the owner and everything from the rest: a folder
        // asked for with 0777 would get 0500, and "service" could not be made inside "new". A
        // umask belongs to a whole process, so the service runs in its own.
        await RunAloneThenKill(() => Task.CompletedTask, folder, umask: "0277");

        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        foreach (var made in new[] { folder, Path.GetDirectoryName(folder)! })
            Assert.Equal((made, ownerOnly), (made, File.GetUnixFileMode(made)));
        Service = await TikloService.StartAsync(Options);
    }

    [Theory]
    [InlineData("not a database", ServiceStartProblem.Damaged, "The service's data in {0} is damaged, and is left as it is:")]
    [InlineData("below a file", ServiceStartProblem.CannotWrite, "Cannot write the service's data in {0}:")]
    [InlineData("a folder for the database", ServiceStartProblem.CannotWrite, "Cannot write the service's data in {0}:")]
    [InlineData("another machine's address", ServiceStartProblem.CannotListen, "Cannot listen on port 8888 of 192.0.2.1:")]
    public async Task A_start_that_fails_says_why_in_one_line_and_as_data(
        string arrangement, ServiceStartProblem problem, string reason)
    {
        await Service.DisposeAsync();
        // Each row picks the folder or address that meets one obstacle. A folder below the
        // database file cannot be made, as its parent is a file. The last row takes a fresh
        // folder, so that the ruined database written below cannot fail first, and an address
        // reserved for documentation, which this machine does not have.
        var options = arrangement switch
        {
            "not a database" => Options,
            "below a file" => Options with { DataFolder = Path.Combine(Options.DatabasePath, "below-a-file") },
            "a folder for the database" => Options with { DataFolder = Path.Combine(Options.DataFolder, "folder") },
            _ => Options with { DataFolder = Path.Combine(Options.DataFolder, "fresh"), Address = IPAddress.Parse("192.0.2.1") },
        };
        // Both obstacles are laid out for every row, and the options decide which one is met: a
        // database without SQLite's header, and a folder where the database file belongs.
        File.WriteAllText(Options.DatabasePath, new string('x', 4096));
        Directory.CreateDirectory(Path.Combine(Options.DataFolder, "folder", "service.db"));

        var failure = await Assert.ThrowsAsync<ServiceStartException>(() => TikloService.StartAsync(options));
        Assert.Equal(problem, failure.Problem);
        Assert.StartsWith(string.Format(reason, options.DataFolder), failure.Message);
        // \z allows no line break even at the very end, where $ would let one pass.
        Assert.Matches(@"\A[^\n]+\z", failure.Message);
    }

    [RootFact]
    public async Task A_full_disk_and_a_file_that_refuses_writes_are_told_apart_from_damage()
    {
        await NewFamily();
        await Service.DisposeAsync();
        var disk = Path.Combine(Options.DataFolder, "disk");
        Directory.CreateDirectory(disk);
        // 128 KiB is too little for even a new database, so the start itself runs out of room.
        Assert.True(SmallDisk.TryMount(disk, 128 * 1024));
        try
        {
            var full = await Assert.ThrowsAsync<ServiceStartException>(
                () => TikloService.StartAsync(Options with { DataFolder = disk }));
            Assert.Equal((ServiceStartProblem.DiskFull, $"The disk is full: cannot write the service's data in {disk}."),
                (full.Problem, full.Message));
        }
        finally
        {
            SmallDisk.Unmount(disk);
        }

        // Root may write whatever the file's mode says, so the test uses the immutable flag, which
        // stops root as well. It must come off again in any case, or the file could be neither
        // written nor deleted.
        Assert.True(SmallDisk.Run("chattr", "+i", Options.DatabasePath));
        try
        {
            var refused = await Assert.ThrowsAsync<ServiceStartException>(() => TikloService.StartAsync(Options));
            Assert.Equal(ServiceStartProblem.CannotWrite, refused.Problem);
            Assert.StartsWith($"Cannot write the service's data in {Options.DataFolder}:", refused.Message);
        }
        finally
        {
            SmallDisk.Run("chattr", "-i", Options.DatabasePath);
        }
        Service = await TikloService.StartAsync(Options);
    }

    [Fact]
    public async Task Serve_takes_the_data_folders_lock_and_the_dentists_commands_need_none()
    {
        var family = await NewFamily();
        await Service.DisposeAsync();
        var lockFile = Path.Combine(Options.DataFolder, TikloService.LockFile);
        // Every call opens the file anew without sharing, so it throws an IOException while anyone
        // else holds the lock.
        FileStream Hold() => new(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var refused = (1, $"Another Tiklo or service has the data folder {Options.DataFolder}; stop it first.");

        using (Hold())
        {
            // A serve that wrongly got past the lock would run on without end, hence the time
            // limit.
            var (code, output) = await Command("serve", "--listen", $"{Options.Address}").WaitAsync(Patience);
            Assert.Equal(refused, (code, output.Trim()));
            // Writing a letter works although the lock is held, as does the inbox command below
            // while the service itself holds it.
            await WriteLetter(family, "Floss");
        }
        await RunAloneThenKill(async () =>
        {
            Assert.Throws<IOException>(() => Hold().Dispose());
            var (code, output) = await Command("serve", "--listen", $"{Options.Address}");
            Assert.Equal(refused, (code, output.Trim()));
            Assert.Equal(0, (await Command("inbox")).Code);
        });
        Service = await TikloService.StartAsync(Options);
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public async Task Serve_hears_a_stop_while_its_start_is_held_up()
    {
        await Service.DisposeAsync();

        // A journal that is a pipe holds the start up for as long as nothing is written into it.
        var journal = Options.DatabasePath + "-wal";
        Assert.True(SmallDisk.Run("mkfifo", journal));
        var program = typeof(TikloService).Assembly.Location;
        using var server = Process.Start("dotnet", [program, "serve", "--data", Options.DataFolder, "--listen", $"{Options.Address}"]);
        try
        {
            // Opening a pipe for writing blocks until someone has it open for reading. So this
            // returns once the server has reached its journal, and it runs on another thread so
            // that the wait can be limited. While the stream stays open and nothing is written,
            // the server's read gets neither data nor an end.
            await using var held = await Task.Run(() => new FileStream(journal, FileMode.Open, FileAccess.Write)).WaitAsync(Patience);
            Assert.True(SmallDisk.Run("kill", "-TERM", $"{server.Id}"));
            await server.WaitForExitAsync().WaitAsync(Patience);
            // A process ended by the signal itself would report another code; 0 means that the
            // server heard the signal and stopped in order.
            Assert.Equal(0, server.ExitCode);
        }
        finally
        {
            server.Kill();
        }
        // The pipe has to go first, or the next start would wait on it as well.
        File.Delete(journal);
        Service = await TikloService.StartAsync(Options);
    }

    [Fact]
    public async Task Run_alone_it_takes_a_dentists_request_and_an_answered_write_survives_a_kill()
    {
        await Service.DisposeAsync();
        await RunAloneThenKill(async () =>
        {
            var family = await NewFamily();
            var app = await Connect(family);
            await Track(family);
            Assert.StartsWith("requestFriend:dentist,lee,", await app.Next());
            // The kill follows as soon as this has been answered, so the value read back below
            // must already have been stored by then.
            await Post("tikloer/updategold.do", Forms.Inventory(family.Child, 134));
        });

        Service = await TikloService.StartAsync(Options);
        Assert.Equal("134", (string?)(await Json("tikloer/MolaryShoplumovei.do", "t_tikloer_id=1"))["tikloer_gold"]);
    }

    [Fact]
    public async Task Killed_again_and_again_amid_writes_it_keeps_every_one_that_it_answered()
    {
        var family = await NewFamily();
        await Service.DisposeAsync();
        var (random, answered, sent) = (new Random(12), new ConcurrentBag<string>(), 0);

        for (var life = 0; life < 4; life++)
        {
            // The target counts from what earlier lives have had answered: with 300 answered and a
            // draw of 40, this life is killed at 340. The draw is from 1 to 149, and the fixed
            // seed gives the same draws on every run.
            var (killAfter, enough) = (answered.Count + random.Next(1, 150), new TaskCompletionSource());
            Task writers = Task.CompletedTask;
            await RunAloneThenKill(() =>
            {
                writers = Task.WhenAll(Enumerable.Range(0, 8).Select(_ => WriteUntilCutOff()));
                // Returning lets the kill happen while the eight writers are still at work. Should
                // they all be cut off before the target, waiting for them too keeps the test from
                // hanging, and the assertion below then fails.
                return Task.WhenAny(enough.Task, writers);
            });
            // Writers of one life must be done before the next begins, or they would go on writing
            // to the new service.
            await writers;
            Assert.True(enough.Task.IsCompleted, "The service broke off before it was killed.");

            async Task WriteUntilCutOff()
            {
                // The kill ends each writer with one of the two exceptions caught here; any other
                // one surfaces where the writers are awaited.
                try
                {
                    while (true)
                    {
                        var session = $"session{Interlocked.Increment(ref sent)}";
                        await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, "2026-5-8@7:0:0", 1, session));
                        // Noted only after the answer has come. A session that was cut off may or
                        // may not be stored, and the test asks nothing of it.
                        answered.Add(session);
                        if (answered.Count >= killAfter)
                            enough.TrySetResult();
                    }
                }
                catch (Exception cut) when (cut is HttpRequestException or SocketException)
                {
                }
            }
        }

        Service = await TikloService.StartAsync(Options);
        // Checks one direction only: each answered session must be among the stored words, while
        // stored sessions that were never answered are allowed.
        Assert.Empty(answered.Except(StoredRows().SelectMany(row => row.Split(' '))));
    }
}
