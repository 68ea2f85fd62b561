namespace Tiklo.Benchmarks.Support;

/// <summary>How a child plays one of the brushing games, all through the virtual brush's packets.</summary>
/// <param name="Enter">From the main screen up to the start of play.</param>
/// <param name="PlayAWhile">The first few seconds.</param>
/// <param name="PlayThrough">Up to the winning screen.</param>
sealed record BrushingGame(string Name, Action<TestApp> Enter, Action<TestApp> PlayAWhile, Action<TestApp> PlayThrough)
{
    public static readonly BrushingGame Castle = new("castle",
        app =>
        {
            app.Play("Tooth Castle", SceneName.Castle);
            app.Brush.StartTheGame();
        },
        app => app.Brush.FollowTheMonsters(until: 1),
        app => app.Brush.FollowTheMonsters());

    /// <summary>The second level, which has the boss.</summary>
    public static readonly BrushingGame Shooter = new("shooter",
        app => ShooterPilot.Enter(app, level: 2),
        app =>
        {
            var end = app.World.Time.Now + 8;
            new ShooterPilot(app).FollowTheShips(until: () => app.World.Time.Now > end);
        },
        app => new ShooterPilot(app).FollowTheShips());

    public static readonly BrushingGame[] Both = [Castle, Shooter];

    /// <summary>From the winning screen to the main one.</summary>
    public static void GoHome(TestApp app)
    {
        app.Wait(2);
        app.Press("Home");
        ArriveHome(app);
    }

    /// <summary>From the middle of a game to the main screen.</summary>
    public static void Leave(TestApp app)
    {
        app.Press("Exit");
        app.Settle();
        app.Press("Leave");
        ArriveHome(app);
    }

    static void ArriveHome(TestApp app)
    {
        app.WaitForScene(SceneName.Main);
        app.Settle();
    }
}
