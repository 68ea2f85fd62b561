/*
 * Builds what WaveTestScene puts in its sky: formations, the player, a coin spout, the boss and
 * clouds. Formation, Ship, Bonuses and Cloud make their objects at once, while Boss returns a
 * template whose lambda makes a new boss at each call. Positions are in columns, and +x is on the
 * left of the screen, as the camera looks back from +z.
 */
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Boss;
using Tiklo.App.Games.Shooter.Enemies;
using Tiklo.App.Games.Waves;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Shooter.WaveTest;

/// <summary>What flies in the wave test scene.</summary>
static class PracticeParts
{
    const string BonusLayer = "Bonus";
    const float BossSeconds = 12;

    /// <summary>How far each of a formation's seven ships trails: a line, an arrow and a slope.</summary>
    static readonly Func<int, float>[] Shapes = [_ => 0, column => 0.7f * Math.Abs(column), column => 0.6f * (column + 3)];

    /// <summary>
    /// The number picks a shape and must be 0 to 2, while the figure only picks the picture. A
    /// larger offset puts a ship higher, so it comes later: the slope's last ship starts 3.6 up
    /// and, at 0.8 a second, trails the first by 4.5 seconds. Ships carry both kinds of physics:
    /// the 2D body moves them and can meet the 2D bounds, and the sphere meets shots and the
    /// player.
    /// </summary>
    public static SceneObject Formation(int number, int figure) => new WaveScript().On($"Formation{number + 1}").Holding(
        Enumerable.Range(-Wave.LastColumn, Wave.Segments).Select(column => new SceneObject("Ship",
                new ShipResetScript(),
                new PracticeShip(),
                new Body2D { Gravity = 0, Velocity = new(0, -0.8f), FixedRotation = true },
                new CircleCollider2D(Fleet.Radius) { IsTrigger = true },
                new Body(),
                new SphereCollider { IsTrigger = true, Radius = Fleet.Radius })
            .OnLayer(Layers.Enemy).At(column, Shapes[number](column))
            .Holding(Sky.Figure($"shooter/enemy-{figure}", 1, Sky.ShipOrder))));

    public static Player Ship(AudioSource crash)
    {
        var hero = new Hero();
        hero.Choices[1].Show();
        // The player gets the guns' transforms as shot positions and also holds the guns, so the
        // shots' starting points move with the ship.
        SceneObject[] guns = [new SceneObject("Gun").At(0.45f, 0.5f), new SceneObject("Gun").At(-0.45f, 0.5f)];
        return new Player
        {
            speed = 12,
            canShoot = true,
            shotDelay = 0.4f,
            bullet = new("bubbleBullet", () => Shots.Straight(1)),
            shotPositions = [.. guns.Select(gun => gun.Transform)],
            small_Explosion = Effects.Burst,
            sc = crash,
        }.On("Player").At(0, -2.5f).With(new SphereCollider { IsTrigger = true, Radius = 0.3f })
            .Holding(guns).Holding(hero.Object);
    }

    /// <summary>A spout of coins with its two pools.</summary>
    public static SceneObject Bonuses()
    {
        World.Current.Physics.Separate(BonusLayer, Layers.Enemy);
        var effects = new ReusableObjectManager { managerRequiredObject = new("Glitter", Glitter) }.On("BonusPointEffectManager");
        var coins = new ReusableObjectManager { managerRequiredObject = new("Bonus", Coin) }.On("BonusPointManager");
        return new SceneObject("Bonuses")
            .Holding(effects, coins, new FiringPoint { bonusManager = coins, FirePerMinute = 30 }.On("Spout").At(3, 4.2f));

        // Coins start at x = 3, on the left of the screen, and drift right and down, one every two
        // seconds. The pool of effects is made before the pool of coins because each coin refers
        // to it.
        SceneObject Coin() => Sky.Sprite("shooter/bonus", 0.7f, Sky.ShotOrder).Object.OnLayer(BonusLayer).With(
            new Body(),
            new SphereCollider { IsTrigger = true, Radius = 0.25f },
            new LinearMovement { direction = new(-0.6f, -1, 0), speed = 1.2f, livingTime = 7, effectManager = effects });

        static SceneObject Glitter()
        {
            var glitter = new SceneObject("Glitter", Effects.Spray("effects/sparkle", 10, 0.5f, 3, 0.6f))
                .With(Ui.SoundWhenShown("coin"));
            // The empty step only serves as a timer: after 0.7 seconds it hides the glitter
            // instead of destroying it, which leaves the object to be used again.
            return glitter.With(new Animator { ["Glittering"] = new(0.7f, _ => { }) { Finished = glitter.Hide } });
        }
    }

    /// <summary>A boss who roams the top of the sky to his own tune, bouncing the harder the faster he goes.</summary>
    public static Template Boss(AudioSource tune, AudioSource bossTune) => new("Boss", () =>
    {
        var figure = Sky.Sprite("shooter/boss", 2.4f, Sky.ShotOrder).With(new Blink());
        var (boss, animator, body) = (new SceneObject("Boss"), new Animator(), new Body { Drag = 1.5f });
        // Only the figure is scaled and bounced here, so this does not disturb the boss's own
        // position, which BoxMovement steers through the body. The scale's argument drops below 1
        // only in the last thirtieth of the run, 0.4 of 12 seconds, just before the boss destroys
        // itself.
        animator["Roaming"] = new(BossSeconds, t => figure
            .Scaled(Ease.Out((1 - t) * 30)).At(0, 0.05f * animator.GetFloat("Speed") * Ease.Wave(t * 24)))
        {
            Finished = boss.Destroy,
        };
        return boss.Holding(figure).With(animator, body, new AudioSwapper { swap1 = tune, swap2 = bossTune }, new BoxMovement
        {
            animator = animator,
            rigid = body,
            lefttop = new(-2.5f, 2.2f, 0),
            rightbottom = new(2.5f, 0.6f, 0),
            destPos = new(0, 1.5f, 0),
            sensitivity = 0.5f,
            minXDistance = 1.5f,
            minYDistance = 0.4f,
        });
    });

    public static SceneObject Cloud(int number)
    {
        // Clouds 0 to 3 stand at x = -3, -1, 1 and 3, each 1.9 lower than the one before, with
        // speeds 1, 2, 1 and 2.
        var cloud = Sky.Sprite("effects/puff", 0.8f, Sky.SceneryOrder).At(2 * number - 3, 4 - 1.9f * number);
        cloud.Colour = Colour.White.Faded(0.3f);
        return cloud.With(new BackGroundMove { speed = 1 + number % 2 });
    }
}
