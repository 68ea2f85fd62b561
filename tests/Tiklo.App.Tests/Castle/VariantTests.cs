/*
 * Plays the castle game's two other scenes and checks where they depart from the main game. The
 * touch variant has no countdown to end a zone and saves the last session without posting it or
 * adding to the history. The demonstration leads to the teeth overview and records nothing.
 */
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.Session;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

public sealed class VariantTests
{
    [Fact]
    public void The_touch_variant_waits_for_the_very_surface_and_keeps_its_grades_to_itself()
    {
        using var app = TestApp.Start(new TestOptions { Scene = SceneName.CastleTouch, Language = "Spanish" });
        var game = app.Find<MonsterObject_Touch>();
        app.Brush.StartTheGame();
        // F is the other tooth of the first zone, but this variant wants the exact surface, so
        // even twenty seconds there do not advance it.
        app.Brush.GoTo("Fo");
        app.Wait(20);
        Assert.Equal(0, game.currentSurface);

        app.Brush.FollowTheMonsters(until: 23);
        app.Press("Skip");
        app.Wait(1);

        // Zones 0 to 22 are brushed and the last is skipped, so 23 * 4 = 92.
        Assert.Equal(("92", 0f), (app.Text("Result"), app.World.Time.Scale));
        Assert.Equal((3, 1), (LastSessionFile.Read()!.Fo, LastSessionFile.Read()!.Pi));
        Assert.Empty(ScoreHistoryFiles.Read());
        Assert.Empty(app.Http.Posted);
        Assert.DoesNotContain("voice/37", app.Audio.Played);

        app.Press("Home");
        app.WaitForScene(SceneName.Main);
    }

    [Fact]
    public void The_demonstration_has_one_monster_at_a_time_and_ends_in_the_overview()
    {
        using var app = TestApp.Start(SceneName.CastleDemo);
        var game = app.Find<MonsterObjectWithoutMonsterScript>();
        Assert.Equal("Co", game.Target?.Id.Short);

        app.Brush.FollowTheMonsters(until: 13);
        app.Step();
        // The single monster is moved to each new target, not joined by another.
        Assert.Equal(game.Target!.Transform.Position, app.Find<MonsterScript>().Transform.Position);
        Assert.Single(app.All<MonsterAnimator>());

        app.Brush.FollowTheMonsters();
        Assert.Equal(SceneName.TeethOverview, app.Scene);
        Assert.Null(LastSessionFile.Read());
    }
}
