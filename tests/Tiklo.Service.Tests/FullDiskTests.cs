/*
 * Fills the disk under a running service and checks that changes are refused, that the owner is
 * warned briefly, and that work resumes once there is room. OnASmallDisk mounts a small disk over
 * the data folder, starts the service there with its warnings going into a queue, and runs the
 * test body. The body must make its families before it fills the disk, since the mounted folder
 * starts out empty. Times in the warnings follow the test's Clock, which moves by Advance.
 */
using System.Collections.Concurrent;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class FullDiskTests : ServiceTest
{
    const string NoRoom = "The service's disk is full, so it takes no changes until there is room.";

    /// <summary>
    /// The service may warn from several threads at once, so the queue has to be a concurrent one.
    /// </summary>
    readonly ConcurrentQueue<string> warnings = new();

    [RootFact]
    public async Task A_storm_of_writes_on_a_full_disk_is_refused_told_in_two_lines_and_taken_again_once_there_is_room()
    {
        await OnASmallDisk(async () =>
        {
            var (ann, bob) = (await NewFamily("1"), await NewFamily("2"));
            var annsApp = await Connect(ann);
            await annsApp.ExpectNothing();
            var free = SmallDisk.Fill(Options.DataFolder);

            var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(client => Task.Run(async () =>
            {
                List<(int, string)> answered = [];
                for (var i = 0; i < 50; i++)
                {
                    // Every write carries a different total, from 1 to 50 for the first client up
                    // to 701 to 750 for the last, so none repeats a value.
                    var points = client * 100 + i + 1;
                    answered.Add(await Send("tikloer/updateTotalPoint.do", $"t_tikloer_id={bob.Child}&t_total_point={points}"));
                }
                return answered;
            })));
            Assert.All(answers.SelectMany(answered => answered), answer => Assert.Equal((503, NoRoom), answer));
            Clock.Advance(TimeSpan.FromSeconds(8));
            // A change asked for over the relay has no status code to be refused with, so the
            // connection is closed. It is refusal 401, after the 400 posts, and comes eight
            // seconds after them.
            await annsApp.Send("addAccount:2=");
            await annsApp.Expect(RelayPeer.Closed);
            Assert.Single(warnings);

            // A write taken amid refusals may be one that needed no room, so room is told of once they have stopped a while.
            free();
            var write = $"t_tikloer_id={bob.Child}&t_total_point=7";
            await Post("tikloer/updateTotalPoint.do", write);
            Assert.Single(warnings);
            // Ten quiet seconds after the last refusal, the next write that succeeds brings the
            // second warning. Its 0:00:08 runs from the first refusal to the last, not to this
            // moment.
            Clock.Advance(TimeSpan.FromSeconds(10));
            await Post("tikloer/updateTotalPoint.do", write);
            await Post("login/register.do", Forms.Parent("3"));
            Assert.Equal(
                [
                    $"The disk of {Options.DataFolder} is full, so the service takes no changes until there is room: "
                        + "SQLite Error 13: 'database or disk is full'.",
                    $"The disk of {Options.DataFolder} has room again: 401 changes were refused over 0:00:08.",
                ],
                warnings);
        });
    }

    [RootFact]
    public async Task A_letter_whose_sent_mark_finds_the_disk_full_goes_once_a_connection_and_is_marked_once_there_is_room()
    {
        await OnASmallDisk(async () =>
        {
            var family = await NewFamily();
            await WriteLetter(family, "Floss");
            var free = SmallDisk.Fill(Options.DataFolder);

            var app = await Connect(family);
            Assert.StartsWith("proposeMsg:lee,1,Floss,", await app.Next());
            await app.ExpectNothing();
            var next = await Connect(family);
            Assert.StartsWith("proposeMsg:lee,1,Floss,", await next.Next());
            // Each of the two connections was sent the letter once, and each time the mark was
            // refused. The clock stood still between them, hence "2 changes" over 0:00:00.
            await next.ExpectNothing();
            Assert.Single(warnings);

            free();
            Clock.Advance(TimeSpan.FromMinutes(1));
            // After a minute the letter is sent again on the open connection. This time the mark
            // is stored, so a new connection hears nothing.
            Assert.StartsWith("proposeMsg:lee,1,Floss,", await next.Next());
            await (await Connect(family)).ExpectNothing();
            Assert.EndsWith("has room again: 2 changes were refused over 0:00:00.", warnings.Last());
            Assert.Equal(2, warnings.Count);
        });
    }

    /// <summary>Runs the service on a disk of its own, small enough to fill, and hears its warnings.</summary>
    async Task OnASmallDisk(Func<Task> test)
    {
        await Service.DisposeAsync();
        Assert.True(SmallDisk.TryMount(Options.DataFolder, 2 * 1024 * 1024));
        try
        {
            Service = await TikloService.StartAsync(Options with { OnWarning = warnings.Enqueue });
            await test();
        }
        finally
        {
            // The service must let go of its files before the unmount, since a disk with open
            // files is busy.
            await Service.DisposeAsync();
            SmallDisk.Unmount(Options.DataFolder);
        }
    }
}
