/*
 * Builds a progress bar 760 wide on which a figure travels towards a trophy just past its right
 * end. The Slider is given the bar and the handle that holds the figure; IncreaseWhenMonsterKill
 * gets that slider and the step by which to raise it.
 */
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.GameParts;

/// <summary>A figure moves towards the cup, a step for each place to brush.</summary>
static class ProgressTrack
{
    public static SceneObject Build(string figure = "brand/mascot", float step = 0.04f)
    {
        const float width = 760;
        var track = ProgressBar(width, 40, Theme.Sun, out var bar);
        var mascot = Art(figure, 96).With(new Blink(), new AnimatorScript());
        // By the sine, Flashing has scale 1 at time 0 and 1.45 at time 0.5.
        mascot.With(new Animator
        {
            ["Standing"] = new(1, _ => { }),
            [IncreaseWhenMonsterKill.Flashing] =
                new(0.5f, time => mascot.Transform.LocalScale = new(1 + 0.45f * MathF.Sin(time * MathF.PI))),
        });

        var handle = new SceneObject("Handle").At(0, 10).Holding(mascot);
        var slider = track.Add(new Slider(bar, handle.Transform) { Maximum = 1.1f });
        var steps = new IncreaseWhenMonsterKill { theSlider = slider, increase = step };
        return track.Named("Progress").With(steps).Holding(Art("rewards/trophy", 92).At(width / 2 + 30, 10), handle);
    }
}
