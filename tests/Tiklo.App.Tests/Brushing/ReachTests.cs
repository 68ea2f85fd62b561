/*
 * Follows the brush's motion from packets, or from pointer and keys, to the Enter and Exit updates
 * of the tooth surfaces. A pose is a pitch, which chooses the side, and an arch angle from 0 to
 * 180, along which the ten teeth of a row lie 18 degrees apart, starting at 10. Updates is in
 * order of time, so its last entry is the surface touched now. Further tests look at single links
 * of the chain: the track along the arch, the pinning by a game's zone, the wobble of the picture
 * and the labels of the teeth.
 */
using Tiklo.App.Brush.Cues;
using Tiklo.App.Brush.Prompts;
using Tiklo.Devices;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Tests.Brushing;

/// <summary>From the brush's motion to the surface that it touches.</summary>
public class ReachTests
{
    // Written out, so that the test does not share a mistake with the app's own tables.
    const string UpperRow = "ABCDEFGHIJ", LowerRow = "TSRQPONMLK";

    [Theory, InlineData(false), InlineData(true)]
    public void Packets_reach_every_surface_within_two_frames(bool leftHanded)
    {
        using var bench = BrushBench.ByHand(leftHanded);
        foreach (var (row, biting) in new[] { (LowerRow, 280), (UpperRow, 80) })
        {
            // The biting side has to come first. Inside and outside use pitches 180 and 0 in both
            // jaws, so the row that they reach is the one chosen by the biting pose before them.
            foreach (var (side, pitch) in new[] { ("up", biting), ("inside", 180), ("outside", 0) })
            {
                // Changing the pitch in mid-arch splits the way back from the last tooth at 172 to
                // the first at 10, which would otherwise be one leap.
                bench.Pose(pitch, 90);
                for (var place = 0; place < row.Length; place++)
                {
                    // Place 3, for example, is at 64 degrees, where D lies in the upper row and Q
                    // in the lower.
                    bench.Pose(pitch, 10 + 18 * place);
                    bench.App.Step(2);
                    Assert.Equal($"Enter {row[place]}_{side}", bench.Updates[^1]);
                }
            }
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Tilted_towards_the_gum_line_the_brush_runs_along_the_outside_surfaces_one_at_a_time(bool leftHanded)
    {
        using var bench = BrushBench.ByHand(leftHanded);
        var forwards = true;
        foreach (var (row, towardsBite, biting) in new[] { (LowerRow, -1, 280), (UpperRow, 1, 80) })
        {
            // Chooses the jaw, which the tilted poses below do not do by themselves.
            bench.Pose(biting, 90);
            foreach (var pitch in (float[])[25, 30, 35, 40, 45, 50])
            {
                // Off the teeth, with the bristles tilted the wrong way, past the gum line. Then from end tooth to end tooth.
                bench.Pose(-towardsBite * 45, forwards ? 5 : 175);
                bench.App.Step(2);
                // Cleared once the brush is in place, so that the list holds the sweep alone.
                bench.Updates.Clear();
                // 341 poses half a degree apart run from 5 to 175 degrees or back.
                for (var step = 0; step <= 340; step++)
                    bench.Pose(towardsBite * pitch, forwards ? 5 + step / 2f : 175 - step / 2f);

                var teeth = forwards ? row : string.Concat(row.Reverse());
                var expected = teeth.SelectMany(tooth => (string[])[$"Enter {tooth}_outside", $"Exit {tooth}_outside"]);
                // The last exit is left out because the sweep ends at 175 or 5 degrees, with the
                // brush still on the end tooth. The pitch is put in front of both texts so that a
                // failure names it.
                Assert.Equal($"{pitch}: {string.Join(", ", expected.SkipLast(1))}", $"{pitch}: {string.Join(", ", bench.Updates)}");
                // The next sweep starts at the end where this one stopped.
                forwards = !forwards;
            }
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_virtual_brush_goes_from_any_surface_to_any_other_touching_one_at_a_time(bool leftHanded)
    {
        using var bench = new BrushBench(leftHanded);
        bench.App.Brush.ConnectAndPress();
        var tour = ToothLetters.All
            .SelectMany(tooth => Enum.GetValues<Position>().Select(side => new SurfaceId(tooth, side))).ToArray();
        new Random(4).Shuffle(tour);
        foreach (var surface in tour)
        {
            bench.App.Brush.GoTo(surface);
            Assert.Equal($"Enter {surface}", bench.Updates[^1]);
        }

        // Slowly over every border, where two triggers would overlap.
        foreach (var bristles in (Bristles[])[Bristles.Up, Bristles.Inside, Bristles.Outside])
        {
            for (var angle = 0f; angle <= 180; angle += 0.5f)
            {
                bench.App.VirtualBrush.Aim(angle, bristles);
                bench.App.Step(2);
            }
        }

        // With one surface at a time the list reads enter, exit, enter, exit, and each pair names
        // the same surface. Two overlapping triggers would put two enters in a row. The last chunk
        // is skipped, since the brush may still be on its surface.
        foreach (var pair in bench.Updates.Chunk(2).SkipLast(1))
            Assert.Equal(pair[0].Replace("Enter", "Exit"), pair[1]);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_person_steers_with_pointer_and_keys_and_never_sticks_at_an_end(bool leftHanded)
    {
        using var bench = new BrushBench(leftHanded);
        var app = bench.App;
        app.Brush.Connect();
        app.MovePointer(new(0, 500));
        app.Wait(0.5);
        Assert.True(app.IsShown("Brush legend"));
        app.PressKey(Key.Enter);

        // The upper teeth are drawn at about y 400, the lower at 680.
        foreach (var (key, x, y, tooth, side) in new[]
        {
            (Key.A, 0, 400, "A", "Outside"), (Key.D, 1919, 400, "J", "Inside"), (Key.S, 0, 680, "T", "Biting"),
            (Key.D, 1919, 680, "K", "Inside"), (Key.A, 890, 680, "P", "Outside"), (Key.W, 1400, 400, "I", "Biting"),
            (Key.A, 1919, 400, "J", "Outside"),
        })
        {
            // Many stops lie at the opposite end from the one before, which is where the brush
            // could get stuck.
            app.MovePointer(new(x, y));
            app.PressKey(key);
            app.Wait(1.5);
            Assert.Equal($" Tooth {tooth}   Surface {side}", app.Text("Placement"));

            // The shooter's fire gates.
            if (side == "Inside")
                Assert.InRange(MathF.Abs(bench.Link.Unwrap.Y), 71, 179);
            if (side == "Biting")
                Assert.InRange(MathF.Abs(bench.Link.Unwrap.X), 61, 119);
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Wild_steering_in_the_first_seconds_never_throws_the_brush_across_the_arch(bool leftHanded)
    {
        using var app = TestApp.Start(SceneName.BrushTest);
        // The hand is set before the button is pressed, so the start pose is already taken for
        // that hand.
        app.Brush.Link.IsLeftHanded = leftHanded;
        app.Brush.ConnectAndPress();
        var (pivot, random) = (app.Find<FollowTranslationScript>().Transform, new Random(2));
        for (var frame = 0; frame < 900; frame++)
        {
            if (frame % 9 == 0)
                app.VirtualBrush.Aim(frame / 72 % 2 * 180, (Bristles)random.Next(4));
            var before = pivot.Position;
            app.Step();
            // The ends of the arch lie at x 10 and -10, so a throw from one to the other would be
            // some 20 units in a frame, far over the limit of 3.
            Assert.InRange(Vector3.Distance(before, pivot.Position), 0, 3);
        }
    }

    [Fact]
    public void Whatever_pose_the_button_is_pressed_in_becomes_the_start_pose()
    {
        using var bench = new BrushBench();
        bench.App.Brush.Connect();
        // Without this the virtual brush's own packets would supply the start pose instead of the
        // one sent below.
        bench.App.VirtualBrush.Silent = true;
        bench.App.Wait(0.3);
        bench.App.Press("Start");

        var start = Rotations.Euler(20, 130, 75);
        bench.SendOrientation(start);
        Assert.False(bench.App.IsShown("Place brush"));
        // The turn is applied on top of the start pose, which counts as mid-arch: 90 - 62 is 28
        // degrees, the place of B at 10 + 18 · 1.
        bench.SendOrientation(Rotations.About(Vector3.UnitZ, 62) * start);
        bench.App.Step(2);
        Assert.Equal("Enter B_outside", bench.Updates[^1]);
    }

    [Theory, InlineData(1, 10), InlineData(179, -10)]
    public void Twisting_past_an_end_keeps_the_brush_there_until_it_comes_back(float end, float x)
    {
        using var bench = BrushBench.ByHand();
        var (pivot, outwards) = (bench.App.Find<FollowTranslationScript>().Transform, MathF.Sign(end - 90));
        // Small steps lead from 91 to 209 or to -27 degrees, well beyond the end, and x must stay
        // at the end's value instead of swinging round.
        for (var turned = 0; turned < 120; turned += 2)
            bench.Pose(0, 91 + outwards * turned);
        Assert.Equal(x, pivot.Position.X, 0.01);

        // The way back runs from 210 or -30 degrees to 90, where the pivot must be in the middle
        // again at z 8.
        for (var turned = 120; turned >= 0; turned -= 2)
            bench.Pose(0, 90 + outwards * turned);
        Assert.Equal(8, pivot.Position.Z, 0.01);
    }

    [Fact]
    public void A_leap_across_the_arch_before_any_end_was_chosen_does_not_trap_the_brush()
    {
        var track = new ArchTrack();
        track.Follow(90, Quaternion.Identity, 0.02f);
        track.Follow(170, Quaternion.Identity, 0.02f);
        var leapt = new Quaternion(0.5f, 0, 0, 0.8f);
        // From 170 to 20 is a leap of 150 degrees, so the track stays at the end it was near, just
        // short of 180.
        Assert.Equal(179.99f, track.Follow(20, leapt, 0.02f));
        // The same rotation with a reading of 70 has to be followed again; a track that kept
        // holding the end would trap the brush.
        Assert.Equal(70, track.Follow(70, leapt, 0.02f));
    }

    [Fact]
    public void A_game_picks_the_jaw_and_pins_the_brush_in_its_chosen_zones()
    {
        using var bench = BrushBench.ByHand();
        var (pivot, brush) = (bench.App.Find<FollowTranslationScript>(), bench.App.Find<FollowRotationScript>());
        var game = new Zones();
        pivot.Surface = brush.monster = game;
        (pivot.monsterIDs, pivot.monster) = ([11, 12], new SceneObject("Monster").At(3, 1, 4));

        // Each entry is a zone, a pitch and the expected height, and the order matters. In zone 5
        // pitch 305 appears twice: after 280 the brush stays low at -2, after 0 it stays high at
        // 2. Pitch 0 means high in zone 5 but low in zone 13, so the zone has a say too.
        var moves = new[] { (5, 280, -2), (5, 305, -2), (5, 0, 2), (5, 305, 2), (13, 0, -2), (13, 80, 2), (13, 180, -2) };
        foreach (var (zone, pitch, height) in moves)
        {
            game.currentSurface = zone;
            bench.Pose(pitch, 90);
            bench.App.Step(3);
            Assert.Equal((zone, pitch, height), (zone, pitch, (int)brush.Transform.LocalPosition.Y));
        }

        Assert.Equal(-1, PivotHeightIn(11));
        Assert.Equal(0, PivotHeightIn(12));
        pivot.MonsterChange();
        pivot.MonsterChange();
        // Two changes of monster alter the height in zone 12 from 0 to 3, so the two checks above
        // must come first.
        Assert.Equal(3, PivotHeightIn(12));

        float PivotHeightIn(int zone)
        {
            game.currentSurface = zone;
            bench.App.Step();
            return pivot.Transform.Position.Y;
        }
    }

    [Fact]
    public void Scrubbing_wobbles_the_brush_sideways_and_rolling_it_up_and_down()
    {
        using var bench = new BrushBench();
        var (app, picture) = (bench.App, bench.App.Find<BrushMovementScript>().Transform);
        app.Brush.ConnectAndPress();
        Assert.Equal(Vector3.Zero, Swing(_ => app.Step()));
        Assert.Equal(new(0.5f, 0, 0), Swing(frame => app.MovePointer(new(900 + 60 * Ease.Wave(frame / 20f), 500))));

        // Lets the wobble from the pointer die down before the virtual brush falls silent and the
        // test sends its own poses.
        app.Wait(2);
        app.VirtualBrush.Silent = true;
        // A roll of 2 degrees a frame moves nothing, while 4 degrees a frame in the next line
        // gives the full swing of 1.
        Assert.Equal(Vector3.Zero, Swing(frame => bench.Pose(0, 90, roll: 100 + 2 * frame)));
        Assert.Equal(new(0, 1, 0), Swing(frame => bench.Pose(0, 90, roll: 100 + 4 * frame)));

        // Runs 60 frames and keeps the largest distance from zero on each axis by itself, so the
        // result need not be a position that the picture ever had.
        Vector3 Swing(Action<int> runFrame) => Enumerable.Range(0, 60).Aggregate(Vector3.Zero, (widest, frame) =>
        {
            runFrame(frame);
            return Vector3.Max(widest, Vector3.Abs(picture.LocalPosition));
        });
    }

    [Fact]
    public void The_teeth_can_be_relabelled_from_the_other_side()
    {
        using var bench = BrushBench.ByHand();
        bench.Link.TeethOrder = TikloAPIScript.TeethOrder.RightToLeft;
        // The new order is taken up in a frame, not at the assignment. Both rows are then the
        // reverse of UpperRow and LowerRow.
        bench.App.Step();
        Assert.Equal("JIHGFEDCBAKLMNOPQRST", string.Concat(TikloAPIScript.Instance!.TeethBase!.RowList
            .SelectMany(row => row.TeethList).Select(tooth => tooth.Identifier)));
    }

    /// <summary>
    /// Lets the test set the zone directly, without a game running.
    /// </summary>
    sealed class Zones : IZoneSource
    {
        public int currentSurface { get; set; }
    }
}
