/*
 * Assembles the flying game, in which the bird moves forward and the camera follows it. The column
 * spawner, the hills and the sweeper are children of the camera, so they keep their places
 * relative to the view, while the ground pieces stay in the world until the sweeper meets them.
 * GameControlScript ties together the spawner, the scores and the game-over notice. The parts that
 * others refer to are made first and put into the tree at the end of Build.
 */
using Tiklo.App.Games.Flyer;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.MiniGames.MiniGameParts;

namespace Tiklo.App.Scenes.MiniGames;

/// <summary>A chick flaps between tubes of toothpaste. The gaps are five birds high and it falls gently.</summary>
static class FlyerScene
{
    /// <summary>
    /// The camera runs 6 units ahead of the bird, which leaves the player more room to see what is
    /// coming.
    /// </summary>
    const float HalfHeight = 7.68f, HalfWidth = HalfHeight * Screen.Width / Screen.Height, CameraY = 0.5f, CameraLead = 6;
    /// <summary>
    /// With the camera at 0.5 these are -7.18 and 8.18. The ground and the bird's ceiling are
    /// measured from them.
    /// </summary>
    const float Bottom = CameraY - HalfHeight, Top = CameraY + HalfHeight;
    const float Gap = 5.8f, TubeWidth = 2.2f, TubeLength = 9.9f;

    // Three pieces make up the distance by which ScrollScript moves one.
    const float PieceWidth = 18.2f, GroundHeight = PieceWidth / 12;

    // Tiles overlap by a hair, so that no seam shows.
    const float Overlap = 0.04f;
    /// <summary>
    /// The ground keeps the default order 0, so it hides the lower ends of the tubes, and the bird
    /// flies in front of everything in the world.
    /// </summary>
    const int HillsOrder = -2, TubeOrder = -1, BirdOrder = 1;

    public static void Build(SceneObject root)
    {
        var bird = Bird().At(0, 1);
        // Columns start a full tube width beyond the right edge, so they do not pop up in view.
        // The 10 cancels the camera's z of -10 and brings them to the world's plane.
        var spawner = new ColumnSpawnScript { column = new("Column", TubePair) }
            .On("ColumnSpawner").At(HalfWidth + TubeWidth, 0, 10);

        // A body, since only a body notices the ground, which has none.
        var sweeper = new SceneObject("Sweeper",
            new Body2D { Gravity = 0, FixedRotation = true }, new BoxCollider2D(1, 1) { IsTrigger = true }, new ScrollScript());

        var control = new GameControlScript
        {
            columnSpawner = spawner,
            scoreText = Readout("Score", Theme.Heading, 300),
            highScoreText = Readout("HighScore", Theme.Strong, 330),
            gameOvertext = Notice("GameOver", "Game Over", "Press any key or click to retry")
                .With(SoundWhenShown("game-over")).Hidden(),
        };

        // A ground piece meets the sweeper when its left edge is 18.7 beyond the view's left edge.
        // Being 18.2 wide, its right edge is then 0.5 out of view, so moving it leaves no visible
        // hole. The sweeper's height matches the middle of the ground.
        root.Holding(
            Scenery("flyer/sky"),
            bird,
            FlatCamera(HalfHeight, CameraLead, CameraY).With(new CameraFollow { target = bird.Transform, xOffset = CameraLead })
                .Holding(Hills(), spawner, sweeper.At(-HalfWidth - PieceWidth - 1, -HalfHeight + GroundHeight / 2, 10)),
            Ground(0), Ground(1), Ground(2),
            control.On("GameControl"),
            Music("meadow"),
            Sheet("Hud", 1,
                Plate("rewards/star", control.scoreText).At(0, Theme.CornerY),
                Plate("rewards/trophy", control.highScoreText).At(690, Theme.CornerY),
                Notice("GetReady", "Get ready!", "Press any key or click to flap").With(new GetReady()),
                control.gameOvertext.With(new GameOverPause(control)),
                WayBack()));
    }

    static SceneObject Notice(string name, string title, string hint) =>
        Card(name, Label(title, Theme.Title, 640), Row(Icon("mouse", 72, Theme.DeepSky), Paragraph(hint, 520)))
            .With(new EaseIn()).At(200, 40);

    static SceneObject Bird()
    {
        // The body belongs to the bird and the picture to a child, so tilting the picture does not
        // turn the collider.
        var body = new Body2D { Gravity = 6, FixedRotation = true };
        var look = Sprite("flyer/bird", 2.5f, 2.5f, BirdOrder).With(new Bob { Height = 0.06f, Seconds = 1.2f });
        var stars = new Particles("effects/star") { Burst = 12, Size = 0.7f, Speed = 4, Spin = 200, Colour = Theme.Sun };
        // Glide loops so that Fly keeps the tilt in step with the speed, and Flap falls back to
        // it. Hit lasts an instant: it changes the picture, sets off the stars and leads to Dizzy,
        // which loops with no way out.
        var anim = new Animator
        {
            ["Glide"] = new(1, _ => Fly("flyer/bird")) { Loop = true },
            ["Flap"] = new(0.18f, _ => Fly("flyer/bird-flap")) { Next = "Glide" },
            ["Hit"] = new(0.01f, _ => look.Picture = "flyer/bird-dizzy") { Next = "Dizzy", Finished = stars.Play },
            ["Dizzy"] = new(1.4f, t => look.Turned(0, 0, 10 * Ease.Wave(t))) { Loop = true },
        };

        // The ceiling is 1.4 below the top edge. The picture reaches 1.25 above the bird's middle,
        // so the bird stays wholly in view.
        return new SceneObject("Bird",
            body,
            new CircleCollider2D(0.6f) { Bounce = 0.35f, Friction = 1 },
            anim.When("Flap", 1, "Flap").When("Die", 1, "Hit"),
            new BirdScript { upForce = 215, forwardSpeed = 3.5f },
            new SkyLimit(body, Top - 1.4f),
            stars).Holding(look);

        // The nose follows the vertical speed at 4 degrees a unit: 3 gives 12 degrees, anything
        // over 5 stays at 20, and a fall faster than 7.5 stays at -30.
        void Fly(Picture pose) => look.Turned(0, 0, Math.Clamp(body.Velocity.Y * 4, -30, 20)).Picture = pose;
    }

    static SceneObject TubePair()
    {
        // A tube hangs down from its origin, so half a turn makes it point up from the gap's upper
        // edge. The edges lie 2.9 above and below the column's middle.
        var upper = Tube().At(0, Gap / 2).Turned(0, 0, 180);
        // A thin trigger as high as the gap, so a bird passing between the tubes crosses it at any
        // height.
        var gap = new SceneObject("Gap", new BoxCollider2D(0.2f, Gap) { IsTrigger = true }, new ColumnScript());

        // Out of sight until its turn comes.
        return new SceneObject("Column").Holding(Tube().At(0, -Gap / 2), upper, gap).At(0, -100);
    }

    // Its origin is the top of its cap. The colliders are a little slimmer than the picture, so a graze is forgiven.
    static SceneObject Tube() => new SceneObject("Tube",
            new BoxCollider2D(TubeWidth * 0.65f, 1.6f) { Centre = new(0, -0.9f) },
            new BoxCollider2D(TubeWidth * 0.9f, TubeLength) { Centre = new(0, -1.7f - TubeLength / 2) })
        .Holding(Sprite("flyer/column", TubeWidth, TubeLength, TubeOrder).At(0, -TubeLength / 2));

    /// <summary>
    /// The middles lie at 0, 18.2 and 36.4, so the colliders meet exactly; only the picture gets
    /// the overlap. The tag is how ScrollScript knows a piece of scenery.
    /// </summary>
    static SceneObject Ground(int index) =>
        new SceneObject("Ground", new BoxCollider2D(PieceWidth, GroundHeight)) { Tag = ScrollScript.SceneryTag }
            .Holding(Sprite("flyer/ground", PieceWidth + Overlap, GroundHeight))
            .At(index * PieceWidth, Bottom + GroundHeight / 2);

    static SceneObject Hills()
    {
        // Each tile is as wide as the view, and Parallax gets that same width as its second value,
        // so two tiles side by side cover the view while they shift. They fill its lower half.
        const float width = 2 * HalfWidth, height = HalfHeight;
        return new SceneObject("Hills", new Parallax(0.25f, width))
            .Holding(Tile(), Tile().At(width, 0)).At(0, -height / 2, 10);

        static SceneObject Tile() => Sprite("flyer/hills", width + Overlap, height, HillsOrder);
    }
}
