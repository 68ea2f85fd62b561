namespace Tiklo.Benchmarks;

/// <summary>
/// A family's first visit in a fresh process, so that all that is slow the first time shows: the menus at their real
/// pace, then each game from start to finish. A frame's time runs until it is on the screen.
/// On a machine's very first run the driver also compiles its shaders, which lengthens a few frames.
/// </summary>
static class DrawnFrames
{
    const int FramesPerReference = 10;

    public static void Measure() => Stage.Open(stage =>
    {
        Report.Section($"A drawn frame at 1280×720 on {stage.Device.Adapter.Description}; "
            + $"the games draw one frame in {Stage.DrawEvery}");
        var frames = new List<(Stage.Frame Frame, string During)>(capacity: 50_000);
        Samples references = [];
        var during = "logging in";
        stage.FrameEnded += frame => frames.Add((frame, during));
        using var app = stage.StartApp();

        Judge("main", () => app.Wait(3));
        during = "the menus";
        Judge("main, through its panels", () => TourTheMenus(app));
        foreach (var game in BrushingGame.Both)
        {
            during = $"entering the {game.Name}";
            game.Enter(app);
            (during, stage.Hurries) = ($"the {game.Name}", true);
            Judge(game.Name, () => game.PlayThrough(app));
            (during, stage.Hurries) = ($"the {game.Name}'s result", false);
            BrushingGame.GoHome(app);
        }

        // A frame that is slower than two at 60 a second shows as a jolt; one that opens a scene may take longer, for the
        // loading bar does not move meanwhile.
        var yardstick = $"the reference frame's slowest {references.Max():0.0} ms";
        foreach (var scene in frames.Where(each => !each.Frame.Opens).GroupBy(each => each.Frame.Scene))
        {
            var (slowest, when) = scene.MaxBy(each => each.Frame.Milliseconds);
            Report.AtMost($"slowest frame once open, {scene.Key}", slowest.Milliseconds, 33, "ms",
                $"in {when}, of {scene.Count()}; {yardstick}");
        }

        var (opening, from) = frames.Where(each => each.Frame.Opens).MaxBy(each => each.Frame.Milliseconds);
        Report.AtMost("slowest frame that opens a scene", opening.Milliseconds, 150, "ms",
            $"{opening.Scene}, from {from}; {yardstick}");

        void Judge(string name, Action play)
        {
            using var yardstick = new ReferenceFrame(stage);
            Samples times = [], here = [];
            stage.FrameEnded += Compare;
            play();
            stage.FrameEnded -= Compare;

            references.AddRange(here);
            var reference = here.Median;
            Report.AtMost($"{name}, 95th percentile", times.Percentile(95), 16.7, "ms",
                $"60 a second; room for {1000 / times.Average():0}, over {times.Count} frames");
            Report.AtMost($"{name}, median", times.Median / reference, name == "castle" ? 1.5 : 2.5, "×",
                $"{times.Median:0.0} ms against the reference frame's {reference:0.0} ms");

            // Reference frames come between the others, so that both meet the machine in the same mood.
            void Compare(Stage.Frame frame)
            {
                if (frame.Drawn)
                    times.Add(frame.Milliseconds);
                if (here.Count < times.Count / FramesPerReference)
                    here.Time(yardstick.Draw);
            }
        }
    });

    static void TourTheMenus(TestApp app)
    {
        const string Child = TestApp.ChildName;
        (string Control, string? Beside)[] presses =
        [
            (Child, null), ("More games", null), ("Back", null), ("Back", null), ("Parents", null), ("Setting", null),
            ("Back", null), ("Profile", Child), ("Close", null), ("Shop", Child), ("Back", null), ("Track", Child),
            ("Back", null), ("Back", null),
        ];
        foreach (var (control, beside) in presses)
        {
            app.Press(control, beside);
            app.Wait(0.6);
        }
    }
}
