/*
 * Builds a test scene from a root object: a flat camera over a backdrop, a ship, a ring that
 * reacts to it, a spring of bubbles and a Hud sheet on top. Build makes first the objects that are
 * needed in more than one place, then hands everything to the root in one tree. Ring wires the
 * ship's visits to its own colour and to a notice on the Hud. Bubble and Foam are recipes passed
 * on as methods, so that copies can be made later, while the scene runs.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Cameras;
using Tiklo.App.Shell.Utilities;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.MiniGames.MiniGameParts;

namespace Tiklo.App.Scenes.Playground;

/// <summary>For developers: a map to pan and zoom, with the small general-purpose components at work on it.</summary>
static class PlaygroundScene
{
    /// <summary>
    /// The map size goes to both the camera script and the backdrop, so the limits of panning and
    /// the picture change together. LawnY is shared by the bubble spring, the gold and the mascot.
    /// </summary>
    const float MapWidth = 32, MapHeight = 18, LawnY = -4.6f;

    static readonly string[] Help =
    [
        "Drag to pan, and turn the wheel to zoom.",
        "The arrow keys fly the ship. Take it into the ring, or pop a bubble.",
        "The mascot leans towards the pointer.",
    ];

    public static void Build(SceneObject root)
    {
        // Kept in a variable because the ring must watch this very object.
        var ship = Sprite("spaceship/ship", 2.6f, 2.6f, 1).Named("Ship").At(0, 0.5f)
            .With(new Body(), new SphereCollider { Radius = 1 }, new TestMovement { ratio = -0.1f });
        // Starts hidden; the ring's OnEnter shows it. It hangs in the Hud, so it does not move
        // with the map.
        var notice = Row(Heading("In the ring!", 400)).Framed(Theme.Card, Theme.Gap, Theme.Gap)
            .With(new EaseIn(), new disappear()).At(-460, 345).Hidden();
        // The query is lazy: the paragraphs come into being when the card below goes through it,
        // and a second pass would build new ones.
        var lines = Help.Select(line => Paragraph(line, 620).Aligned(Alignment.Left).Object);
        // The list holds the panel that its HideOrShow works on. That same panel must also be
        // placed in the Hud below, or the button would toggle something outside the scene.
        var help = new DropDownList { panel = Card("HelpPanel", lines) };
        var date = Readout("Date", Theme.Strong, 260);

        root.Holding(
            FlatCamera(7, 0, -1).With(
                new CameraOrientatingScript { mapWidth = MapWidth, mapHeight = MapHeight, minZoom = 3, orthoZoomSpeed = 0.02f }),
            Sprite("catch/backdrop", MapWidth, MapHeight, -1),
            ship,
            Ring(ship, notice).At(-6, 0.5f),
            new TimeSpawner { spawnTime = 1.5f, spawnObject = new("Bubble", Bubble) }.On("BubbleSpring").At(6, LawnY),
            new BoxCollider { IsTrigger = true, Size = new(4, 1, 1) }.On("BubbleCeiling").At(6, 3.5f),
            Sprite("rewards/gold", 2, 2).With(new SelfRotate { eulerAngle = new(0, 2, 0) }).At(-6, LawnY),
            Sprite("brand/mascot", 4.5f, 4.5f).With(new PanTestScript { degrees = new(35, 25) }).At(0, LawnY),
            Sheet("Hud", 1,
                Plate("catch/clock", date).With(new SetNameDateScript { theText = date }).At(0, Theme.CornerY),
                notice,
                IconButton("Help", "help", help.HideOrShow, size: 104).With(help).At(Theme.CornerX, Theme.CornerY),
                help.panel.With(new EaseIn()).At(560, 160),
                WayBack()));
    }

    /// <summary>
    /// The visitor is the only target of the reaction box, so bubbles do not set it off.
    /// </summary>
    static SceneObject Ring(SceneObject visitor, SceneObject notice)
    {
        // Both are named first because the events below refer to them: the listener is a component
        // of the ring and also a handler of OnEnter, and the later events repaint the ring.
        var (ring, listener) = (Sprite("effects/ring", 4, 4), new EventTest());
        ring.Colour = Theme.Coral;
        return ring.With(listener, new ReactionBox
        {
            targets = [visitor],
            boxes = [new() { p1 = -Vector3.One, p2 = Vector3.One }],
            OnEnter = new(listener.TestMessage, notice.Show),
            OnStay = new(() => ring.Colour = Theme.Sun),
            OnExit = new(() => ring.Colour = Theme.Coral),
        });
    }

    /// <summary>
    /// Rises from the spring at two units a second to begin with. The ceiling's trigger is centred
    /// 8.1 units higher (from -4.6 to 3.5).
    /// </summary>
    static SceneObject Bubble() => Sprite("brand/bubble", 1.3f, 1.3f).With(
        new Body { Velocity = new(0, 2, 0) }, new SphereCollider(), new EffectRemover { effects = [new("Foam", Foam)] });

    static SceneObject Foam() =>
        new Particles("effects/foam") { Burst = 10, Life = 1.6f, Colours = Theme.Confetti, PlayWhenEnabled = true }
            .On("Foam");
}
