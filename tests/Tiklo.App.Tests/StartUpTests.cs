/*
 * Starts the app through TestApp in a chosen scene, lets time or frames pass, and checks what
 * start-up shows and where it ends. BeforeFirstFrame plants the state under test, such as an
 * adapter error or a loading target, before the app can read it. Outcomes are read from the app's
 * world and from static members such as Game.mBlueToothOpened. The language table is tested
 * without an app, by handing text straight to TextExtractor.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush.StartUp;
using Tiklo.App.Shell.GameEntries;

namespace Tiklo.App.Tests;

public class StartUpTests
{
    static readonly TestOptions WithoutBluetooth = new()
    {
        Scene = SceneName.Start,
        BeforeFirstFrame = app => app.VirtualBrush.InitializeError = "The adapter is off.",
    };

    [Fact]
    public void The_error_notice_stays_until_bluetooth_comes_up()
    {
        using var app = TestApp.Start(WithoutBluetooth);
        app.Wait(5);
        Assert.True(app.Shows("Bluetooth is not ready"));
        Assert.False(Game.mBlueToothOpened);

        // Clearing the error must be enough by itself: start-up has to look again while it runs,
        // as nothing restarts the app here.
        app.VirtualBrush.InitializeError = null;
        app.WaitForScene(SceneName.Main);
        Assert.True(Game.mBlueToothOpened);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Coming_back_from_the_background_quits_only_after_a_bluetooth_error(bool failed)
    {
        using var app = TestApp.Start(failed ? WithoutBluetooth : null);
        app.Wait(0.5);
        app.World.SetInBackground(true);
        app.World.SetInBackground(false);
        Assert.Equal(failed, app.World.QuitRequested);
    }

    [Theory, InlineData(null), InlineData("nowhere"), InlineData(SceneName.Main)]
    public void Loading_fills_its_bar_for_a_hundred_frames_and_falls_back_on_the_main_scene(string? target)
    {
        using var app =
            TestApp.Start(new TestOptions { Scene = SceneName.Loading, BeforeFirstFrame = _ => Glob.loadScenename = target });
        app.Step(90);
        // After 90 of about a hundred frames the bar should stand near 0.9; the range leaves room
        // for a few frames either way.
        Assert.InRange(LoadingManager.Instance!.loadingBar.FillAmount, 0.88f, 0.94f);
        app.WaitForScene(SceneName.Main);
    }

    [Fact]
    public void Loading_the_first_scene_again_leaves_one_of_each_kept_object()
    {
        using var app = TestApp.Start();
        var table = app.Find<TextExtractor>();
        app.World.Scenes.Load(0);
        app.Step(2);
        app.WaitForScene(SceneName.Main);
        Assert.Same(table, app.Find<TextExtractor>());
    }

    [Fact]
    public void The_language_table_takes_quoted_cells_the_first_row_of_a_key_and_no_short_rows()
    {
        var rows =
            TextExtractor.Parse("ignored\nKey,English,german\n Hi ,Hi,\" Na, \"\"du\"\"\nda \"\nHI,Hi,Hallo\nShort,Short\n");
        // The first line is skipped and "German" finds the column "german". " Hi " is trimmed to
        // "Hi", so "HI" repeats that key and loses, while "Short" has no third cell and is left
        // out.
        Assert.Equal(new Dictionary<string, string> { ["Hi"] = "Na, \"du\"\nda" }, TextExtractor.ColumnOf(rows, "German"));
        Assert.Empty(TextExtractor.ColumnOf(rows, "French"));
    }
}
