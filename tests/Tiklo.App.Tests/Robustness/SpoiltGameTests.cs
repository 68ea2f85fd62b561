namespace Tiklo.App.Tests.Robustness;

/// <summary>The way home is not enough for a game: whatever was done to it, it must still be possible to finish it.</summary>
public sealed class SpoiltGameTests
{
    static readonly string[] WaysOn = ["Keep playing", "Resume", "Play", "Start"];

    public static TheoryData<int> Seeds => [.. Monkey.Seeds];

    [Theory, MemberData(nameof(Seeds))]
    public void The_castle_game_ends_with_one_record(int seed)
    {
        using var app = TestApp.WithChild(options: new() { Seed = seed });
        app.Play("Tooth Castle", SceneName.Castle);

        Spoil(app, seed);
        app.Brush.FollowTheMonsters();

        AssertOneRecord(app);
    }

    [Theory, MemberData(nameof(Seeds))]
    public void The_shooter_is_won_with_one_record(int seed)
    {
        using var app = TestApp.WithChild(options: new() { Seed = seed });
        var pilot = ShooterPilot.Enter(app, level: 1 + seed % 2);

        Spoil(app, seed);
        pilot.FollowTheShips();

        AssertOneRecord(app);
    }

    static void Spoil(TestApp app, int seed)
    {
        // A stray click could still find the way home.
        foreach (var leave in app.All<Button>().Where(button => button.Object.Name == "Leave"))
            leave.Interactable = false;

        var monkey = new Monkey(app, seed);
        for (var step = 0; step < 300; step++)
            monkey.Act();
        monkey.LetGo();
        app.VirtualBrush.InRange = true;

        // Long enough for Bluetooth to restart after a spell in the background, and for the brush to be found again.
        for (var second = 0; second < 15; second++, app.Wait(1))
        {
            if (WaysOn.FirstOrDefault(name => app.CanPress(name)) is { } way)
                app.Press(way);
        }
    }

    static void AssertOneRecord(TestApp app)
    {
        WayOut.Find(app);
        Assert.Equal([1], app.Service.Query<int>("SELECT count(*) FROM sessions"));
    }
}
