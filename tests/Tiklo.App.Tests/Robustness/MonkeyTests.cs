/*
 * Turns a seeded Monkey loose in the app, then checks that the main screen can still be reached
 * and that nothing holds on to a scene that has gone. One theory starts from each scene, with and
 * without a family; the other starts from the places in Corners. Both cross their places with
 * Monkey.Seeds and leave the checking to Walk.
 */
using Tiklo.App.Tests.Shell;

namespace Tiklo.App.Tests.Robustness;

public sealed class MonkeyTests
{
    const int Rounds = 3, StepsPerRound = 100;

    /// <summary>Places that chance alone seldom gets to, and the way there from a family's main screen.</summary>
    static readonly Dictionary<string, Action<TestApp, Random>> Corners = new()
    {
        ["the parental centre"] = (app, _) => app.Go("Parents"),
        ["the shop"] = (app, _) => app.OpenShop(),
        ["the letters"] = (app, _) => app.Go("Parents", "Letters"),
        ["the friends"] = (app, _) => app.Go("Parents", "Friends"),
        ["a new child"] = (app, _) => app.Go("Parents", "Add Tikloer"),
        ["a brushed day"] = (app, _) =>
        {
            Castle(app, until: TestBrush.AllZones);
            WayOut.Find(app);
            app.Go("Parents");
            app.Press("Track", beside: TestApp.ChildName);
            app.Settle();
            // The calendar is pressed by the bare day number, such as "9" on the ninth.
            app.Go($"{app.World.Host.Now.Day}");
        },
        ["the end of signing up"] = (app, _) =>
        {
            app.Go("Parents", "Log out");
            app.FillInSignUp("2025550199");
        },
        ["the middle of the castle"] = (app, random) => Castle(app, until: random.Next(1, TestBrush.AllZones)),
        ["the end of the castle"] = (app, _) =>
        {
            Castle(app, until: TestBrush.AllZones - 1);
            app.Brush.ReachTheMonster();
        },
        ["the middle of the shooter"] = (app, random) =>
        {
            // The upper bounds are exclusive, so this draws level 1 or 2 and wave 1 to 5. A win
            // also ends the flight, in case the wave is never seen.
            var (pilot, wave) = (ShooterPilot.Enter(app, level: random.Next(1, 3)), random.Next(1, 6));
            pilot.FollowTheShips(until: () => pilot.Game.currentWave >= wave || pilot.HasWon);
        },
        ["the end of the shooter"] = (app, _) => ShooterPilot.Enter(app).FollowTheShips(),
    };

    public static IEnumerable<object[]> SceneWalks =>
        from seed in Monkey.Seeds
        from scene in TikloApp.SceneNames
        from family in (bool[])[false, true]
        select new object[] { scene, family, seed };

    public static IEnumerable<object[]> CornerWalks =>
        from seed in Monkey.Seeds from corner in Corners.Keys select new object[] { corner, seed };

    [Theory, MemberData(nameof(SceneWalks))]
    public void Nothing_breaks_a_scene_or_keeps_a_person_in_it(string scene, bool family, int seed)
    {
        using var app = family ? WellUsedFamily.Start(seed) : TestApp.Start(new TestOptions { Seed = seed });
        if (family)
            app.Press(TestApp.ChildName);

        // The same seed would do much the same in every scene.
        var monkey = new Monkey(app, seed * 1000 + scene.Sum(letter => letter) + (family ? 1 : 0));
        // Each round reloads the scene, because the walk before it ended on the main screen. The
        // monkey is kept, and with it the count of what it has pressed, so later rounds lean
        // towards what earlier ones left out.
        for (var round = 0; round < Rounds; round++)
        {
            app.World.Scenes.Load(scene);
            Walk(app, monkey, StepsPerRound);
        }
    }

    [Theory, MemberData(nameof(CornerWalks))]
    public void Nothing_breaks_a_far_corner_or_keeps_a_person_in_it(string corner, int seed)
    {
        using var app = WellUsedFamily.Start(seed);
        Corners[corner](app, new(seed));
        Walk(app, new(app, seed * 1000 + corner.Sum(letter => letter)), Rounds * StepsPerRound);
    }

    static void Walk(TestApp app, Monkey monkey, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            var before = app.World.Scenes.Root;
            monkey.Act();
            // A new root means that this act changed the scene. Only paths through a delegate
            // count at this point, such as "BackServer.RegBackEvent() > message", since raising
            // that event would call into a destroyed object. Plain fields are judged at the end of
            // the walk.
            if (app.World.Scenes.Root != before)
                AssertNone(Leftovers.In(app).Where(Leftovers.IsHandler));
        }

        // Keys and the button may still be down from the last act, and would distort the clicks
        // that look for the way out.
        monkey.LetGo();
        WayOut.Find(app);

        // Kept objects hold on to the main scene's panels during a game, but by now they have been given the new ones.
        AssertNone(Leftovers.In(app));
    }

    static void AssertNone(IEnumerable<string> leftovers) =>
        Assert.False(leftovers.Any(), $"Left over from a scene that has gone: {string.Join(", ", leftovers)}");

    static void Castle(TestApp app, int until)
    {
        app.Play("Tooth Castle", SceneName.Castle);
        app.Brush.FollowTheMonsters(until: until);
    }
}
