/*
 * Builds the wizard and the animator that poses him. Idle and the cheering clips go through Pose,
 * which hides the sparkles, while Attack runs Cast, which shows and moves them. The other clips
 * fall back to Idle, so the stream vanishes soon after attacks stop.
 */
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// The child's ally, who sends a stream of sparkles from his toothbrush wand to the zone that is being brushed.
/// </summary>
static class Wizard
{
    const float Size = 380;
    const int Sparks = 7;

    static readonly Vector3 Wand = new(0.41f * Size, 0.07f * Size, 0);

    /// <param name="target">Where the zone is on the canvas.</param>
    public static SceneObject Build(Func<Vector2> target)
    {
        var figure = Art("castle/wizard", Size).With(new Blink(), new Bob { Height = 5 });
        Image[] sparks = [.. Enumerable.Range(0, Sparks).Select(_ => Art("effects/sparkle", 64))];
        var stream = new SceneObject("Spell").Holding(sparks.Select(spark => spark.Object)).Hidden();
        var wizard = Area("Wizard", Size, Size, figure, stream);

        var anim = new Animator
        {
            ["Idle"] = new(1, time => Pose("castle/wizard", only: time == 0)),
            [WizardAnimationScript.Spell] = new(0.6f, _ => Pose("castle/wizard-cheer")) { Next = "Idle" },
            [WizardAnimationScript.Attack] = new(0.25f, _ => Cast()) { Next = "Idle" },
            ["Cheering"] = new(2, _ => Pose("castle/wizard-cheer")) { Next = "Idle" },
        }.When(WizardAnimationScript.Victory, 1, "Cheering");
        return wizard.With(anim, new WizardAnimationScript { anim = anim });

        void Pose(Picture picture, bool only = true)
        {
            if (only)
                figure.Picture = picture;
            stream.Hide();
        }

        void Cast()
        {
            figure.Picture = "castle/wizard-cast";
            stream.Show();
            // Asked anew on each step, so the stream follows the zone, and converted because the
            // sparks are placed in the wizard's own space.
            var end = wizard.Transform.ToLocal(new(target(), 0));
            for (var i = 0; i < Sparks; i++)
            {
                // Runs on world time, not clip time, so restarting Attack does not make the stream
                // jump. Sparks are 1/7 of the way apart, and each crosses in 1 / 1.2, about 0.83
                // seconds.
                var way = (World.Current.Time.Now * 1.2f + (float)i / Sparks) % 1;
                // Zero at both ends and 1 midway, where a spark is 70 off the straight line and at
                // full size.
                var arc = MathF.Sin(way * MathF.PI);
                sparks[i].Transform.LocalPosition = Vector3.Lerp(Wand, end, way) - new Vector3(0, 70 * arc, 0);
                sparks[i].Transform.LocalScale = new(0.4f + 0.6f * arc);
                sparks[i].Colour = i % 2 == 0 ? Theme.Sun : Theme.White;
            }
        }
    }
}
