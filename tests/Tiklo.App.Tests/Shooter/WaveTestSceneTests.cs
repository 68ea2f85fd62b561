/*
 * Runs the wave test scene in a fresh app for each test: xUnit builds the class anew per test and
 * disposes it afterwards. The tests press keys and buttons, let game time pass by Wait, WaitUntil
 * or Step, and then read the texts and scene objects.
 */
using Tiklo.App.Games.Shooter.Boss;
using Tiklo.App.Games.Shooter.Pooling;
using Tiklo.App.Games.Waves;

namespace Tiklo.App.Tests.Shooter;

public sealed class WaveTestSceneTests : IDisposable
{
    readonly TestApp app = TestApp.Start(SceneName.WaveTest);

    public void Dispose() => app.Dispose();

    [Fact]
    public void X_starts_the_waves_which_come_round_again_and_the_high_score_is_kept()
    {
        app.Wait(2);
        Assert.False(app.IsShown("Ship"));
        app.PressKey(Key.X);

        // From the edge the player clears one column. The other ships fly out of bounds, and that ends a wave too.
        app.MovePointer(new(0, 600));
        // This reference is kept while the waves go round, so the check after the loop concerns
        // the very same object, shown high up again, and not a new ship.
        var firstShip = app.World.Find("Ship")!.Transform;
        foreach (var wave in (string[])["Wave2", "Wave3", "Wave1"])
            app.WaitUntil(() => app.Text("WaveName") == wave, 20);
        Assert.True(firstShip.Object.IsShown && firstShip.Position.Y > 4);
        Assert.Equal("3", app.Text("Points"));

        app.Press("Stop");
        app.Restart(SceneName.WaveTest);
        Assert.Equal("HighScore : 3", app.Text("HighScore"));
        app.Press("Back");
        app.WaitForScene(SceneName.Main);
    }

    [Fact]
    public void The_spit_sign_and_the_tongue_sign_follow_each_other()
    {
        app.Press("Start");
        app.MovePointer(new(0, 600));
        // The waits add up, so the sign is looked at after 24, 26, 31 and 34 seconds. Null stands
        // for a hidden sign, otherwise the last word of the announcement names it.
        foreach (var (seconds, sign) in new[] { (24, null), (2, "spit"), (5, "tongue"), (3, null) })
        {
            app.Wait(seconds);
            Assert.Equal(sign, app.IsShown("Sign") ? app.Text("Announcement").Split(' ')[^1] : null);
        }
    }

    [Fact]
    public void The_boss_roams_his_box_to_his_own_tune()
    {
        app.Press("Start");
        app.Press("Boss");
        var (boss, tunes) = (app.Find<BoxMovement>(), app.Find<AudioSwapper>());
        Assert.Equal((false, true), (tunes.swap1.IsPlaying, tunes.swap2.IsPlaying));

        HashSet<Vector3> destinations = [];
        // Stepping by hand looks at the destination at each step. The set folds repeats, so its
        // count is the number of different points.
        for (; !boss.IsDestroyed; app.Step())
            destinations.Add(boss.destPos);

        Assert.True(destinations.Count > 3);
        Assert.All(destinations, point => Assert.True(point is { X: >= -2.5f and <= 2.5f, Y: >= 0.6f and <= 2.2f }));
        Assert.Equal((true, false), (tunes.swap1.IsPlaying, tunes.swap2.IsPlaying));
    }

    [Fact]
    public void The_pools_grow_and_never_hand_one_object_out_twice()
    {
        app.Press("Start");
        var coins = app.Find<FiringPoint>().bonusManager;
        for (var i = 0; i < 11; i++)
            coins.Release(new(0, 9, 0));
        Assert.Equal((20, 11), (coins.Object.Children.Count, coins.Object.Children.Count(coin => coin.IsShown)));

        var pool = ObjectPool.current!;
        var first = pool.GetObject(pool.templates[0])!;
        pool.PoolObject(first);
        // Returning the same object twice must not store it twice, or two of the twelve requests
        // below would yield one instance and Distinct would fail.
        pool.PoolObject(first);
        Assert.Distinct(Enumerable.Range(0, 12).Select(_ => pool.GetObject(pool.templates[0])!).ToList());
        Assert.False(pool.PoolObject(pool.templates[0].Create()));
        Assert.Null(pool.GetObject(new("Stranger", () => new("Stranger"))));
    }
}
