/*
 * Tests what reaches the disk: preferences, the replacing of files and the log, each in the data
 * folder of a new TestWorld. A restart is played by opening a second Preferences on the same path,
 * and a failing disk by putting a folder, a link or a device where the file belongs. Writes asked
 * for with Store finish in the background, so those tests wait for the returned task, either by
 * running frames with Until or by awaiting it. Save has done its work when it returns.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Extensions.Time.Testing;

namespace Tiklo.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestWorld test = new();

    string FilePath => test.World.Host.DataFile("stored");

    public void Dispose() => test.Dispose();

    [Fact]
    public void Preferences_keep_their_types_across_restarts_and_write_only_changes()
    {
        var first = new Preferences(FilePath);
        first.SetInt("age", 5);
        first.SetString("name", "小明");
        first.Save();

        var second = new Preferences(FilePath);
        // A key stored as one type and read as the other gives the fallback, not a conversion.
        Assert.Equal((5, "小明", "none", -1),
            (second.GetInt("age"), second.GetString("name"), second.GetString("age", "none"), second.GetInt("name", -1)));

        File.Delete(FilePath);
        second.SetInt("age", 5);
        second.SetString("name", "小明");
        second.Save();
        // The file was deleted, so it would be back if setting equal values counted as a change.
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// Empty text, JSON that is cut off, and valid JSON that is not an object all count as damage
    /// to the whole file.
    /// </summary>
    [Theory, InlineData(""), InlineData("{\"age\": 5"), InlineData("[1]")]
    public void Damaged_preferences_are_set_aside(string content)
    {
        File.WriteAllText(FilePath, content);
        Assert.Empty(new Preferences(FilePath).Keys);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(test.Warnings);
    }

    [Fact]
    public void An_entry_of_the_wrong_type_costs_that_entry_alone()
    {
        File.WriteAllText(FilePath, """{"age": 1.5, "name": "Mia", "big": 4294967296, "list": [1], "none": null, "count": 2}""");
        var preferences = new Preferences(FilePath);
        Assert.Equal(["name", "count"], preferences.Keys);
        Assert.Equal(("Mia", 2), (preferences.GetString("name"), preferences.GetInt("count")));
        // One warning each for 1.5, for 4294967296, which is 2^32 and too big for an int, for the
        // list and for null. The file itself isn't set aside.
        Assert.Equal(4, test.Warnings.Count);
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void A_failed_write_stays_pending_is_logged_once_and_lands_once_it_can_in_the_order_asked()
    {
        var (preferences, path) = (test.World.Prefs, test.World.Host.DataFile("preferences.json"));

        // Nothing can be renamed over a folder, as nothing can be written to a full disk.
        Directory.CreateDirectory(path);
        preferences.SetInt("age", 5);
        var kept = preferences.Store();
        Until("the failure is logged", () => test.Warnings.Count > 0);
        // More frames with the same failure must add no second warning, and the task stays open
        // because its value isn't on disk.
        test.Step(30);
        Assert.False(kept.IsCompleted);
        Assert.Single(test.Warnings);

        Directory.Delete(path);
        // The task handed out before the failure is the one that completes, so a caller needn't
        // ask again.
        Until("the write is tried again", () => kept.IsCompleted);
        Assert.Equal(5, new Preferences(path).GetInt("age"));

        // Asks for 35 versions in quick succession. An older one landing after a newer one would
        // leave less than 40 in the file.
        for (var age = 6; age <= 40; age++)
        {
            preferences.SetInt("age", age);
            kept = preferences.Store();
        }

        Until("the last write lands", () => kept.IsCompleted);
        Assert.Equal(40, new Preferences(path).GetInt("age"));

        // A new failure is logged again, and the save at quit writes what the frames could not, with nothing new to write.
        File.Delete(path);
        Directory.CreateDirectory(path);
        preferences.SetInt("age", 41);
        // Store isn't called here: the frames that Until runs must pick up the change themselves.
        Until("the second failure is logged", () => test.Warnings.Count > 1);
        Directory.Delete(path);
        Assert.True(preferences.Save());
        Assert.Equal(41, new Preferences(path).GetInt("age"));
        Assert.Equal(2, test.Warnings.Count);
    }

    [Fact]
    public void Preferences_that_cannot_be_read_are_set_aside_and_never_written_over()
    {
        // Reading the memory of a process at its start fails as a worn disk does.
        File.CreateSymbolicLink(FilePath, "/proc/self/mem");
        var preferences = new Preferences(FilePath);
        preferences.SetInt("age", 5);
        preferences.Save();

        // The link itself was renamed and its target left alone, so the original path is free for
        // the new file.
        Assert.Equal("/proc/self/mem", new FileInfo(FilePath + ".damaged").LinkTarget);
        Assert.Equal(5, new Preferences(FilePath).GetInt("age"));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_replaced_file_is_private_whatever_the_mode_of_the_file_and_the_draft_before_it()
    {
        var everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // The draft at ".tmp" is prepared as well: writing into an existing file keeps its mode,
        // which the rename would then carry over to the real name.
        foreach (var path in new[] { FilePath, FilePath + ".tmp" })
        {
            File.WriteAllText(path, "old");
            File.SetUnixFileMode(path, everyone);
        }

        Assert.True(DataFiles.Replace(FilePath, "new"u8));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public async Task A_file_that_is_being_replaced_is_always_whole()
    {
        // The versions differ in length and in each byte, so a file that is cut short or mixed
        // from both matches neither.
        byte[][] versions = [new byte[200_000], [.. Enumerable.Repeat((byte)1, 100_000)]];
        // Written before the task starts, so that the reading loop finds a file from its first
        // pass.
        DataFiles.Replace(FilePath, versions[0]);
        var writing = Task.Run(() => Enumerable.Range(0, 60).All(i => DataFiles.Replace(FilePath, versions[i % 2])));
        while (!writing.IsCompleted)
        {
            var seen = File.ReadAllBytes(FilePath);
            Assert.Contains(versions, version => version.AsSpan().SequenceEqual(seen));
        }

        Assert.True(await writing);
    }

    [Fact]
    public void The_log_file_stays_bounded()
    {
        // The block disposes the log before the files are measured, so nothing is still held back
        // in memory.
        using (var log = new LogFile(FilePath, TimeProvider.System, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(LogLevel.Debug, $"line {i}");
        }

        var files = Directory.GetFiles(test.World.Host.DataFolder);
        // The 500 messages alone come to 3890 characters, so staying under 2100 means that old
        // lines were dropped. The last line must be among those kept.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.Contains(files, file => File.ReadAllText(file).Contains("line 499"));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_log_on_a_full_disk_drops_its_lines_and_says_why_but_never_throws()
    {
        // A full device of our own, which takes the log's bytes and refuses them as they are flushed. Only root may make one;
        // anyone else gets a folder in the file's place, which refuses the log as it opens.
        if (MakeNode(FilePath, CharacterDevice | 0b110_000_000, FullDevice) != 0)
            Directory.CreateDirectory(FilePath);
        var log = new LogFile(FilePath, TimeProvider.System);
        log.Write(LogLevel.Warning, "a line that has no room");
        log.Write(LogLevel.Warning, "and another");
        // Neither write may throw, so the reason has to be read from Failure. Disposing the log
        // afterwards must not throw either.
        Assert.NotNull(log.Failure);
        log.Dispose();
    }

    /// <summary>The kind of a character device, and the system's full device's numbers (1, 7), for <see cref="MakeNode"/>.</summary>
    const uint CharacterDevice = 0x2000;
    /// <summary>
    /// The major number sits above the low eight bits and the minor number in them: 1 &lt;&lt; 8 |
    /// 7 is 263.
    /// </summary>
    const ulong FullDevice = 1 << 8 | 7;

    /// <summary>
    /// Binds straight to the C library's mknod, which returns 0 on success and -1 on failure.
    /// </summary>
    [DllImport("libc", EntryPoint = "mknod", SetLastError = true)]
    static extern int MakeNode(string path, uint mode, ulong device);

    [Fact]
    public void Each_damaged_file_is_set_aside_under_a_name_of_its_own()
    {
        string[] contents = ["first", "{\"second\"", "[3]"];
        foreach (var content in contents)
        {
            File.WriteAllText(FilePath, content);
            Assert.Empty(new Preferences(FilePath).Keys);
        }

        // The files are numbered in the order in which they were damaged, so no earlier one is
        // overwritten by a later one.
        string[] setAside = [.. new[] { ".damaged", ".damaged-2", ".damaged-3" }.Select(aside => File.ReadAllText(FilePath + aside))];
        Assert.Equal(contents, setAside);
    }

    [Fact]
    public async Task A_failing_write_is_tried_again_after_a_growing_pause_and_waited_for_once_for_each_version()
    {
        // The pause between attempts runs on this clock, so it lasts until the test advances it,
        // however long the real waits below take.
        var clock = new FakeTimeProvider();
        var preferences = new Preferences(FilePath, clock);
        Directory.CreateDirectory(FilePath);
        preferences.SetInt("age", 5);
        var kept = preferences.Store();
        Assert.True(SpinWait.SpinUntil(() => test.Warnings.Count > 0, TimeSpan.FromSeconds(20)));

        // Frame after frame the same wait is handed out, and nothing is written again until the pause is over.
        Assert.All(Enumerable.Range(0, 600).Select(_ => preferences.Store()), each => Assert.Same(kept, each));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Directory.Delete(FilePath);
        // The obstacle is gone, so a write started too early would now succeed. The real sleeps
        // give it time to show up before the check that there is no file.
        Thread.Sleep(200);
        _ = preferences.Store();
        Thread.Sleep(200);
        Assert.False(File.Exists(FilePath));

        // Five seconds are enough to end the first pause. The next Store then starts the write,
        // and the task from the very first call completes.
        clock.Advance(TimeSpan.FromSeconds(5));
        _ = preferences.Store();
        await kept.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(5, new Preferences(FilePath).GetInt("age"));
    }

    /// <summary>Runs frames, as the app does, until the condition holds.</summary>
    void Until(string what, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Each look at the condition is preceded by a frame, because frames are what gets pending
        // writes tried again. After 20 real seconds SpinUntil returns false and the assertion
        // names what was missing.
        test.Step();
        return condition();
    }, TimeSpan.FromSeconds(20)), $"Waited in vain for {what}.");
}
