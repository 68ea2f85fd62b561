/*
 * Builds the result window that a castle scene fills with its own rows. Build puts the caller's
 * rows above the replay and home buttons, adds the figures and fireworks to the panel, and returns
 * the fireworks separately so that the game can be given them. Each firework carries its own
 * repeating timer.
 */
using Tiklo.App.Backend;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The winning screen, between a cheering wizard, the mascot and fireworks.</summary>
static class CastleResults
{
    public const float ButtonWidth = 420;

    /// <param name="middle">Between the score and the last row of buttons.</param>
    public static WinningPanel Build(CastleStage stage, out Particles[] fireworks, params IEnumerable<SceneObject> middle)
    {
        // The scene name is read at the click, so the same button replays whichever scene is then
        // current.
        var again = Button("Play again", () => Glob.LoadThroughLoading(World.Current.Scenes.Name), ButtonWidth, "restart");
        var home = PrimaryButton("Home", stage.Exits.checkUpdate, ButtonWidth, "home");
        home.Shortcut = Key.Escape;
        var panel = WinningPanel.Build("WinningScene", "All done!", [.. middle, Row(again, home)]);

        // Callers pick these by index, so keep four entries when changing them. The differing
        // intervals keep the bursts out of step.
        fireworks =
        [
            Firework("effects/star", 0.9f).At(-700, 330), Firework("effects/confetti", 1.3f).At(-640, 120),
            Firework("effects/sparkle", 1.1f).At(700, 350), Firework("effects/confetti", 1.5f).At(660, 130),
        ];
        panel.Object.Holding(Cheering("castle/wizard-cheer", 520).At(-715, -240), Cheering("brand/mascot", 400).At(730, -270));
        panel.Object.Holding(fireworks.Select(firework => firework.Object));
        return panel;
    }

    public static Button MyTeeth(CastleStage stage) => Button("My teeth", stage.Exits.LastSession, ButtonWidth, "tooth");

    static SceneObject Cheering(Picture figure, float size) =>
        Area(figure.Name, size, size, Art(figure, size).With(new Bob { Height = 16, Squash = 0.04f, Seconds = 0.8f }))
            .With(new EaseIn { From = 0, Seconds = 0.4f, After = 0.25f });

    /// <summary>Goes up again and again for as long as it is shown.</summary>
    static Particles Firework(Picture spark, float every)
    {
        var firework = new Particles(spark)
        {
            Burst = 26,
            Size = 54,
            Speed = 380,
            Gravity = 240,
            Life = 1.4f,
            Spin = 300,
            Colours = Theme.Confetti,
            Unscaled = true,
        }.On("Firework");
        // A state that animates nothing and only measures time. When it finishes it plays one
        // burst, and as Next names the state itself it starts over: with 0.9 the bursts come about
        // 0.9, 1.8 and 2.7 seconds in.
        var fuse = new AnimationState(every, _ => { }) { Next = "Fuse", Finished = firework.Play };
        return firework.With(new Animator { Unscaled = true, ["Fuse"] = fuse });
    }
}
