/*
 * Plays the shooter through its waves, from steering and fire gates to the boss, pauses, scoring,
 * the chosen hero and the labels. Longer tests let ShooterPilot play up to a given wave and then
 * take over the pointer, keys or clock. Others start the scene directly and place ships, shots or
 * sweets by hand. Because the game moves by frames and seconds, each Wait or Step must pass before
 * its result is read.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Boss;
using Tiklo.App.Games.Shooter.Enemies;
using Tiklo.App.Games.Shooter.Pooling;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Tests.Shooter;

public sealed class PlayTests
{
    [Theory, InlineData(Hand.Right), InlineData(Hand.Left)]
    public void The_pointer_steers_and_the_keys_work_the_fire_gates(Hand hand)
    {
        using var app = TestApp.WithChild(hand);
        var pilot = ShooterPilot.Enter(app);
        app.Wait(10);
        // The ship comes under the pointer, as far as the ends of its arch, which lie 517 either side of the middle.
        foreach (var x in (float[])[200, 700, 960, 1300, 1720])
        {
            app.MovePointer(new(x, 600));
            app.Wait(1);
            // With the middle at 960 the reach is 443 to 1477, so a pointer at 200 leaves the ship
            // near 443 and one at 1720 near 1477.
            Assert.Equal(Math.Clamp(x, 443, 1477), Camera.Main!.WorldToScreen(pilot.Ship.Transform.Position).X, tolerance: 20);
        }

        // The strip says so, and lights the key of each wave's side, which the nudge shows too.
        Assert.Equal(("Steer the ship", "A"), (app.TextsIn("Brush legend")[0], LitKey(app)));
        pilot.FollowTheShips(until: () => pilot.Game._currentwave == 2);
        app.MovePointer(new(800, 600));
        // Only D opens the gate in wave 2. The wait has to outlast the bullets of the key before,
        // or W would still find those fired under D.
        foreach (var (key, open) in new[] { (Key.A, false), (Key.D, true), (Key.W, false) })
        {
            app.PressKey(key);
            app.Wait(1.5);
            // Bullets and nudge exclude each other: the nudge shows just when the gate is closed.
            Assert.Equal((open, !open), (app.All<Bullet>().Any(), app.IsShown("Nudge")));
            var nudge = string.Join(" ", app.TextsIn("Nudge"));
            Assert.Equal(("D", open ? "" : "D Turn your brush like this!"), (LitKey(app), nudge));
        }

        pilot.FollowTheShips(until: () => pilot.Game._currentwave == 3);
        Assert.Equal("W", LitKey(app));
        // Wave 3 fires with W and with S, although the strip lights only W.
        foreach (var (key, open) in new[] { (Key.A, false), (Key.W, true), (Key.D, false), (Key.S, true) })
        {
            app.PressKey(key);
            app.Wait(1);
            Assert.Equal(open, pilot.Ship.SecondShoot);
        }
    }

    [Fact]
    public void The_strip_lights_the_key_of_each_card_from_the_frame_it_appears()
    {
        // What the child sees at the end of each frame in which a card is up: its words and the key lit below.
        var seen = new List<(string Card, string? Key)>();
        using var app = TestApp.WithChild(options: new()
        {
            Draws = false,
            EachFrame = app =>
            {
                // The frame runs first and is looked at afterwards. An entry is added only when
                // card or key changes, so a key lit one frame late would leave an extra entry and
                // fail the comparison.
                app.RunFrame(null);
                if (app.IsShown("Sign") && (seen.Count == 0 || seen[^1] != (app.Text("Announcement"), LitKey(app))))
                    seen.Add((app.Text("Announcement"), LitKey(app)));
            },
        });
        ShooterPilot.Enter(app).FollowTheShips();

        // Spitting asks for no side of the teeth.
        string?[] keys = ["A", "D", "W", null, "A", "D", "S"];
        var cards = Wave.All.Select(wave => wave.Announcement).ToList();
        // The spitting card comes fourth, after the third wave with its boss, and is not among the
        // waves' own announcements.
        cards.Insert(3, "Good job! Time to spit");
        Assert.Equal(cards.Zip(keys), seen);
    }

    /// <summary>
    /// Gives null when the legend is missing or no key is lit, and throws when two are lit at once.
    /// </summary>
    static string? LitKey(TestApp app) => app.World.Find("Brush legend")?.AllBelow<Shape>()
        .Where(cap => cap.IsRunning && cap.Colour == Theme.Sun)
        .Select(cap => cap.Object.GetBelow<Text>()!.Value).SingleOrDefault();

    /// <summary>
    /// The limits themselves are closed: in wave 2 a y of 70 does not fire and 70.5 does, and in
    /// wave 3 an x of 60 does not while -61 does.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 70, false), InlineData(2, 0, 70.5f, true), InlineData(5, 0, -179.5f, true), InlineData(5, 0, 180, false)]
    [InlineData(3, 60, 0, false), InlineData(3, -61, 0, true), InlineData(6, -120, 0, false), InlineData(4, 0, 0, true)]
    public void The_gates_exclude_their_edges(int wave, float x, float y, bool open) =>
        Assert.Equal(open, PlayerNew.MayFire(Wave.Number(wave), new(x, y, 0)));

    [Fact]
    public void The_boss_holds_the_ship_loses_a_beam_on_each_side_and_gives_no_points()
    {
        using var app = TestApp.WithChild();
        var pilot = ShooterPilot.Enter(app);
        pilot.Play(until: () => pilot.Game._currentwave == 3, () => 20);
        var (score, beams) = (app.Text("Points"), app.Find<BeamController>());

        // The seconds follow the boss: at 6 the left beam stands, by 10.5 it is gone, by 14.5 the
        // right one is gone too, and a second later the spitting card is up.
        app.Wait(6);
        Assert.Equal(0, pilot.Ship.Transform.Position.X);
        Assert.Empty(app.All<Bullet>());
        Assert.InRange(beams.left.height, 2, 4.5f);
        Assert.Equal("hold-upper-biting-left", Hold());

        // Only a shot of the player's ends by leaving a beam.
        var passer = new SceneObject("Passer", new Body(), new SphereCollider { IsTrigger = true, Radius = 0.3f });
        // The passer rests in the beam for three frames so that moving it away counts as leaving.
        app.World.Scenes.Root.AddChild(passer).Transform.Position = beams.left.Transform.Position;
        app.Step(3);
        passer.At(0, 20);

        app.Wait(4.5);
        Assert.False(passer.IsDestroyed);
        Assert.Equal((true, false), (beams.left.IsDestroyed, beams.right.IsDestroyed));
        Assert.Equal("hold-upper-biting-right", Hold());
        app.Wait(4);
        Assert.True(beams.right.IsDestroyed && !beams.IsDestroyed);

        app.Wait(1);
        Assert.Equal((score, "Good job! Time to spit", "spit"), (app.Text("Points"), app.Text("Announcement"), Hold()));
        // The ship was held at 0 during the fight and must come free again once the boss is over.
        Assert.True(pilot.Ship.Transform.Position.X > 3);
        app.Wait(5);
        Assert.Equal((Wave.Number(4).Announcement, "hold-lower-outside"), (app.Text("Announcement"), Hold()));

        string Hold() => app.World.Find("Reminder")!.GetBelow<Image>()!.Picture.Name;
    }

    [Fact]
    public void Nothing_runs_before_the_button_or_during_a_pause()
    {
        using var app = TestApp.Start(SceneName.Shooter);
        var pilot = new ShooterPilot(app);
        // Without a connected brush, six seconds of running must count no teeth and send no ships.
        app.Wait(6);
        Assert.Equal((0, 0), (pilot.Game.TeethNumber.Sum(), pilot.Game.enemyPool.Children.Count));

        app.Brush.ConnectAndPress();
        // Ships must have appeared before State is called, since it reads the last child of the
        // pool and would throw on an empty one.
        app.Wait(6);
        app.Press("Pause");
        var before = State();
        app.Wait(20);
        Assert.Equal(before, State());
        app.Press("Resume");
        app.Wait(1);
        Assert.NotEqual(before, State());

        (float, Vector3) State() => (pilot.Game.TeethNumber.Sum(), pilot.Game.enemyPool.Children[^1].Transform.Position);
    }

    [Fact]
    public void A_ship_takes_only_the_players_shots_and_scores_once()
    {
        using var app = TestApp.Start(SceneName.Shooter);
        var wave = app.Find<WaveControl>().Waves[0];
        // Both start in the same column, so moving one away makes it pass out of the other.
        var (ship, other) = (Ship(2), Ship(2));
        app.Step(3);

        // Another ship and then the player pass out of it.
        other.At(-2, 0, GameController.SkyDepth);
        // Moving the parent carries the player into the ship, and the frames in between let the
        // contact begin before it ends.
        wave.player.Object.Parent!.Transform.Position += new Vector3(2, 2.3f, 0);
        app.Step(3);
        wave.player.Object.Parent!.Transform.Position -= new Vector3(2, 2.3f, 0);
        app.Step(3);
        Assert.False(ship.IsDestroyed || other.IsDestroyed || wave.player.IsDestroyed);

        // Eight shots hit the same ship, yet the score must rise by one only.
        for (var i = 0; i < 8; i++)
            wave.player.bullet[0].Spawn(ship.Transform.Position - Vector3.UnitY);
        app.Wait(2.5);

        Assert.True(ship.IsDestroyed);
        Assert.Equal("1", app.Text("Points"));
        // Column 2 is counted at index 5, so the middle column 0 belongs to index 3 of the seven.
        Assert.Equal([0, 0, 0, 0, 0, 1, 0], wave.control.IndexRange);
        Assert.DoesNotContain(app.All<Explosion>(), effect => effect.IsRunning);

        SceneObject Ship(int column) =>
            wave.hazard.Spawn(new Vector3(column, 0, GameController.SkyDepth)).Named($"Ship_{column}");
    }

    [Fact]
    public void Every_tenth_sweet_costs_a_point()
    {
        using var app = TestApp.Start(SceneName.Shooter);
        var player = app.Find<PlayerNew>();
        var sweet = player.waves.Waves[0].hazardslevel2[1].Create().Get<EnemyTwo>()!.bullet;
        // The counts add up across the rounds: 9 sweets cost nothing, the tenth costs one point
        // and the twentieth another.
        foreach (var (sweets, score) in new[] { (9, "0"), (1, "-1"), (10, "-2") })
        {
            for (var i = 0; i < sweets; i++)
                sweet.Spawn(player.Transform.Position + Vector3.UnitY);
            app.Wait(1);
            Assert.Equal(score, app.Text("Points"));
        }
    }

    /// <summary>
    /// There is no hero for 3, and then none may be shown at all.
    /// </summary>
    [Theory, InlineData(2, "hero-2"), InlineData(3, null)]
    public void The_childs_hero_flies(int avatar, string? hero)
    {
        using var app = TestApp.Start();
        // Has to be set before the scene loads, since the hero is expected as soon as the scene is
        // there.
        SceneInfoSync.Instance.AvatarItem = avatar;
        Glob.LoadThroughLoading(SceneName.Shooter);
        app.WaitForScene(SceneName.Shooter);

        Assert.Equal(hero, app.Find<WaveControl>().herochoice.SingleOrDefault(choice => choice.IsShown)?.Name);
    }

    [Fact]
    public void The_labels_turn_Chinese_with_the_system()
    {
        using var app = TestApp.Start(SceneName.Shooter);
        app.Brush.Connect();
        Assert.False(app.Shows("分数"));

        app.World.Host.Language = "ChineseSimplified";
        // One frame after the system language changes, both the score label and the hint must have
        // followed.
        app.Step();

        Assert.True(app.Shows("分数") && app.Shows("请把牙刷把持水平"));
    }
}
