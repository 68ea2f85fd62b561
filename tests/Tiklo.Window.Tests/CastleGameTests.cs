using Tiklo.App;
using Tiklo.App.Games.Castle;
using Tiklo.Window.Tests.Driver;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.Window.Tests;

public sealed class CastleGameTests
{
    [Fact]
    public void A_whole_game_is_won_with_the_pointer_and_the_keys()
    {
        using var app = new RealApp();
        app.Open("--scene", SceneName.Castle).WaitForScene(SceneName.Castle);
        PressEnterUntil(app, "showing wait for button");
        PressEnterUntil(app, "Monster 0 ");

        foreach (var zone in Zone.All)
            BrushAway(app, zone.Surface);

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

    /// <summary>Scrubs to and fro over the zone's two teeth until the log has its grade.</summary>
    static void BrushAway(RealApp app, SurfaceId surface)
    {
        var biting = ToothLetters.IsUpper(surface.Tooth) ? "w" : "s";
        app.Press(surface.Side switch { Position.Outside => "a", Position.Inside => "d", _ => biting });

        var strokes = 0;
        app.WaitUntil($"the end of {surface}", () =>
        {
            var tooth = strokes++ / 10 % 2 == 0 ? surface.Tooth : surface.Pair.Tooth;
            app.Move(Screen.Width * (0.1f + 0.8f * DentalArch.AngleOf(ToothLetters.PlaceOf(tooth)) / 180), Screen.Height / 2);
            return Enumerable.Range(1, 3).Select(grade => $"{surface.Long}{grade}").Any(app.Log.Contains);
        });
    }
}
