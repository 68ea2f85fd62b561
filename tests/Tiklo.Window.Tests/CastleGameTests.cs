using Tiklo.App;
using Tiklo.App.Games.Castle;
using Tiklo.Window.Tests.Driver;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.Window.Tests;

public sealed class CastleGameTests
{
    [Fact]
    public void A_whole_game_is_won_by_pointing_at_each_monster_and_pressing_the_key_of_its_surface()
    {
        using var app = new RealApp();
        app.Open("--scene", SceneName.Castle).WaitForScene(SceneName.Castle);
        PressEnterUntil(app, "showing wait for button");
        PressEnterUntil(app, "Monster 0 ");

        foreach (var zone in Zone.All)
            BrushAway(app, zone);

        app.WaitUntil("the score history", () => File.Exists(app.DataFile("Counts.txt")));
        Assert.Equal("100\n", File.ReadAllText(app.DataFile("Factor.txt")));
        Assert.True(File.Exists(app.DataFile("lastTikloSession.dat")));

        app.Press("Escape");
        app.WaitForScene(SceneName.Main);
        app.Quit();
    }

    static void PressEnterUntil(RealApp app, string logged) => app.WaitUntil(logged, () =>
    {
        if (app.Log.Contains(logged))
            return true;
        app.Press("Return");
        return false;
    });

    /// <summary>
    /// Points at the monster where the castle's camera shows it, presses the key of the surface that the side marker names,
    /// and on the outside Q, as the angle ring asks; then holds still until the log has the zone's grade.
    /// </summary>
    static void BrushAway(RealApp app, Zone zone)
    {
        var surface = zone.Surface;
        var monster = SurfacePosition(surface) + new Vector3(zone.Shift, 0, 0);
        var (x, y) = CastleCamera(monster);
        app.Move(x, y);
        var biting = ToothLetters.IsUpper(surface.Tooth) ? "w" : "s";
        app.Press(surface.Side switch { Position.Outside => "a", Position.Inside => "d", _ => biting });
        if (surface.Side == Position.Outside)
            app.Press("q");

        app.WaitUntil($"the end of {surface}",
            () => Enumerable.Range(1, 3).Select(grade => $"{surface.Long}{grade}").Any(app.Log.Contains));
        Assert.Contains($"{surface.Long}3", app.Log);
    }

    /// <summary>Where a surface of the mouth is: its tooth stands on the arch at its jaw's height, facing outwards.</summary>
    static Vector3 SurfacePosition(SurfaceId surface)
    {
        var upper = ToothLetters.IsUpper(surface.Tooth);
        var angle = DentalArch.AngleOf(ToothLetters.PlaceOf(surface.Tooth));
        var tooth = DentalArch.Point(angle) + new Vector3(0, upper ? DentalArch.JawHeight : -DentalArch.JawHeight, 0);
        var (sin, cos) = MathF.SinCos((90 - angle) * MathF.PI / 180);
        var outwards = new Vector3(sin, 0, cos) * DentalArch.Reach;
        return surface.Side switch
        {
            Position.Outside => tooth + outwards,
            Position.Inside => tooth - outwards,
            _ => tooth + new Vector3(0, upper ? -DentalArch.Reach : DentalArch.Reach, 0),
        };
    }

    /// <summary>
    /// The castle's camera stands 86 in front of the mouth looking back at it, with a field of 14 degrees, so +x is on the
    /// left. The point where a world point shows, in screen units from the top left.
    /// </summary>
    static (float X, float Y) CastleCamera(Vector3 point)
    {
        var scale = Screen.Height / 2 / ((86 - point.Z) * MathF.Tan(7 * MathF.PI / 180));
        return (Screen.Width / 2 - point.X * scale, Screen.Height / 2 - point.Y * scale);
    }
}
