using Tiklo.Devices;
using TikloSDK;

namespace Tiklo.App.Tests.Harness;

// Playing the castle game and its variants.
public sealed partial class TestBrush
{
    public const int AllZones = 24;

    /// <summary>From the start screen to the first monster.</summary>
    public void StartTheGame()
    {
        app.PressKey(Key.Enter);
        ConnectAndPress();
        app.WaitUntil(() => app.Find<MonsterGame>().currentSurface >= 0, 1);
    }

    /// <summary>
    /// Plays from wherever the game stands, the start screen included, until a zone has begun or the game has ended.
    /// </summary>
    /// <param name="skip">The zones whose monsters are left to run away.</param>
    public void FollowTheMonsters(int[]? skip = null, int until = AllZones)
    {
        var game = app.Find<MonsterGame>();
        if (app.IsShown("StartScreen"))
            StartTheGame();

        while (game.currentSurface < until)
        {
            var zone = game.currentSurface;
            if (skip?.Contains(zone) ?? false)
                KeepAway(game, zone);
            else
                ScrubAway(game, zone);
        }

        // Lets the last requests arrive and the winning screen ease in.
        if (game.HasEnded)
            app.Wait(0.5);
    }

    /// <summary>Brings the brush onto the current zone, so that its monster loses life.</summary>
    public void ReachTheMonster() => GoTo(app.Find<MonsterGame>().Target!.Id);

    /// <summary>
    /// Rests on the edge of the other jaw's front teeth, where no monster ever sits. On the way the bristles leave the
    /// zone's jaw over the gum line, which takes them off its outside sooner than a turn past its biting edge would.
    /// </summary>
    public void LiftOff() =>
        MoveTo(90, IZoneSource.IsLower(app.Find<MonsterGame>().currentSurface) ? Bristles.Up : Bristles.Down);

    void ScrubAway(MonsterGame game, int zone)
    {
        ReachTheMonster();
        app.WaitUntil(() => game.currentSurface != zone, 60, $"the end of zone {zone}");
    }

    void KeepAway(MonsterGame game, int zone)
    {
        app.WaitUntil(() => game.currentSurface != zone || game.currentActive, 60, $"the end of zone {zone}");
        if (game.currentSurface == zone)
            LiftOff();
    }
}
