/*
 * Starts the app for a castle game and reads back what the game leaves behind. A test calls Enter
 * or EnterAsGuest first, because App is null until one of them assigns it and the readings all go
 * through it. Sessions and Account query the service's database, while History reads the score
 * files in the app's data folder.
 */
using Tiklo.App.Games.Session;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

/// <summary>A child with 250 points and 40 gold, on the castle game's start screen.</summary>
public abstract class CastleTest : IDisposable
{
    protected static readonly int[] EveryZone = [.. Enumerable.Range(0, TestBrush.AllZones)];

    protected TestApp App { get; private set; } = null!;
    protected MonsterObject Game => App.Find<MonsterObject>();

    protected List<(long Seconds, long Points)> Sessions =>
        App.Service.Query<(long, long)>("SELECT duration, points FROM sessions");

    protected (long Points, long Gold) Account =>
        Assert.Single(App.Service.Query<(long, long)>("SELECT total_points, shop_gold FROM children"));

    protected string[] History =>
        Array.ConvertAll([ScoreHistoryFiles.Times, ScoreHistoryFiles.Factor, ScoreHistoryFiles.Counts], Read);

    public void Dispose()
    {
        // App is still null when a test starts its own app instead of calling an Enter method.
        App?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="prepare">Runs on the main screen, with the child's id.</param>
    protected void Enter(Hand hand = Hand.Right, Action<string>? prepare = null)
    {
        App = TestApp.WithFamily([new(TestApp.ChildName, hand, Points: 250)]);
        App.Service.Query<int>("UPDATE children SET shop_gold = 40");
        // This runs before the game is opened, so a schedule or a stopped service is already in
        // place when the game starts.
        prepare?.Invoke(App.Service.ChildId(TestApp.ChildName));
        App.Play("Tooth Castle", SceneName.Castle);
    }

    protected void EnterAsGuest(TestOptions? options = null) =>
        App = TestApp.Start((options ?? new()) with { Scene = SceneName.Castle });

    string Read(string file) => File.ReadAllText(App.DataFile(file));
}
