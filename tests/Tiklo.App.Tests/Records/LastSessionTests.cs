/*
 * Checks the scenes that show the last game, each started directly on a session file prepared
 * before its first frame. A file that cannot be read must give the same notice as no game, with a
 * working way back. With a readable session, written by Showing, the tests read the teeth's
 * colours through Mouth after a key press or a drag.
 */
using Tiklo.App.Games.Session;
using Tiklo.App.Records.Teeth;

namespace Tiklo.App.Tests.Records;

public class LastSessionTests
{
    [Theory]
    [InlineData(SceneName.LastSessionFile, "No game has been finished yet.", SceneName.Main)]
    [InlineData(SceneName.LastSession, "Nothing to show yet", SceneName.LastSessionFile)]
    [InlineData(SceneName.TeethOverview, "Nothing to show yet", SceneName.LastSessionFile)]
    public void A_damaged_file_counts_as_none(string scene, string notice, string back)
    {
        using var app = TestApp.Start(new TestOptions
        {
            Scene = scene,
            BeforeFirstFrame = starting => File.WriteAllText(starting.DataFile(LastSessionFile.Name), "half a session"),
        });

        Assert.True(app.Shows(notice));
        app.Press("Back");
        app.WaitForScene(back);
    }

    [Fact]
    public void The_overview_paints_only_real_grades_and_the_space_bar_fades_only_the_gums()
    {
        using var app = Showing(SceneName.TeethOverview, new() { Ao = 1, Bo = 2, Co = 3, Do = 10, Ki = 1, Tb = 2 });
        // The key comes before the colours are read, so teeth that faded along with the gums would
        // no longer match their marks.
        app.PressKey(Key.Space);

        // Grades 1, 2 and 3 come out red, yellow and green, while the 10 leaves its tooth
        // unpainted.
        Assert.Equal(
            ["Ry._______ __________", "__________ _________R", "---------- y---------"],
            Array.ConvertAll(["Outside", "Inside", "Chewing side"], app.Mouth));
        Assert.Equal(0.5f, app.World.Find("Gums")!.Get<Renderer>()!.Colour.A);
    }

    [Fact]
    public void The_mouth_follows_a_drag_up_to_its_stops_and_always_comes_back()
    {
        using var app = Showing(SceneName.LastSessionFile, new() { Ao = 1 });
        var turntable = app.Find<PlayerController>().Transform;

        // Dragging to the right brings the side on the screen's left to the front.
        app.Drag(new(100, 500), new(1800, 500), frames: 2);
        // 260 is 100 degrees to the other side of 0, where the turntable stops although the drag
        // covers 1700 units.
        Assert.Equal(260, turntable.Euler.Y, tolerance: 0.1);
        Assert.Equal((true, false), (app.Shows("Child's right"), app.Shows("Child's left")));

        app.Drag(new(1100, 500), new(100, 500), frames: 200);
        // The angle may read as just under 360, so the shortest difference from 0 is compared.
        Assert.Equal(0, Angles.Delta(0, turntable.Euler.Y), tolerance: 0.1);
        Assert.Equal("R_________ __________", app.Mouth());
    }

    static TestApp Showing(string scene, TMPLastTikloSession session) =>
        TestApp.Start(new TestOptions { Scene = scene, BeforeFirstFrame = _ => LastSessionFile.Write(session) });
}
