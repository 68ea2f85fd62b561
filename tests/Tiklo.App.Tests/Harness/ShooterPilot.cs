using Tiklo.App.Backend;
using Tiklo.App.Games.Shooter;
using Tiklo.Devices;
using TikloSDK;

namespace Tiklo.App.Tests.Harness;

/// <summary>A child at the wave shooter, who looks at the sky a few times a second and moves the virtual brush.</summary>
public sealed class ShooterPilot(TestApp app)
{
    public const string Card = "Sky Heroes";

    const int GlanceFrames = 12;
    const float LongestGame = 300;

    public WaveControl Game { get; } = app.Find<WaveControl>();
    public PlayerNew Ship { get; } = app.Find<PlayerNew>();
    public bool HasWon => Game.Waves[^1].winning.IsShown;

    /// <summary>How the wave that was announced last wants the brush held.</summary>
    public Bristles Hold => Game.Bittingmode ? (Game.Uppermode ? Bristles.Up : Bristles.Down)
        : Wave.All[Game.currentWave].IsInside ? Bristles.Inside : Bristles.Outside;

    /// <summary>From the main screen into the game, up to the press of the brush's button.</summary>
    public static ShooterPilot Enter(TestApp app, int level = 1)
    {
        app.Press(TestApp.ChildName);
        app.Settle();
        app.Press(Card);

        // The menus leave the second level to chance.
        SceneInfoSync.Instance.defaultLevel = $"level{level}";
        app.WaitForScene(SceneName.Shooter);
        return Start(app);
    }

    /// <summary>In the game's scene: connects and presses the brush's button.</summary>
    public static ShooterPilot Start(TestApp app)
    {
        app.Brush.ConnectAndPress();
        return new(app);
    }

    /// <summary>Goes after the lowest ship with the right hold, to the end of the game unless told to stop sooner.</summary>
    public void FollowTheShips(Func<bool>? until = null)
    {
        var radius = Game.playpos.Get<shooting_followtranslation>()!.XScale;
        Play(until, () =>
        {
            var lowest = Game.enemyPool.Children.Select(ship => ship.Transform)
                .Where(ship => ship.Position.Y > Ship.shotPositions.Position.Y).MinBy(ship => ship.Position.Y);
            return MathF.Acos((lowest ?? Ship.Transform).Position.X / radius) * Angles.ToDegrees;
        });
    }

    /// <summary>Plays with the right hold, at whatever arch angle is asked for.</summary>
    public void Play(Func<bool>? until, Func<float> archAngle)
    {
        until ??= () => HasWon;
        for (var deadline = app.World.Time.Now + LongestGame; !until(); app.Step(GlanceFrames))
        {
            Assert.True(app.World.Time.Now < deadline, $"The game is stuck in wave {Game._currentwave}.");
            app.VirtualBrush.Aim(archAngle(), Hold);
        }
    }
}
