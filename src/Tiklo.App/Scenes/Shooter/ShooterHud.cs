/*
 * Builds the shooter's screen and exposes the parts that the game changes while it runs. The
 * property initialisers make the texts, the sign, the guide and the report card before the
 * constructor body runs, which then places them in cards, adds the mouth model with its own
 * camera, and gathers everything in one sheet. Cards and Curtain are wrapped as Visibility, so
 * each can be shown or hidden as a whole.
 */
using Tiklo.App.Brush;
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>All that stands on the shooter's screen: cards down both sides, clear of the seven columns, and the sign.</summary>
sealed class ShooterHud
{
    public const float SideWidth = 340;

    /// <summary>
    /// Also the goal of the coins that fly to the score, so moving the score card moves their
    /// target with it. The card is 260 high, so its top lies at 255 + 130 = 385, level with
    /// SideTop.
    /// </summary>
    public static readonly Vector2 ScorePlace = new(-SideX, 255);

    const float SideX = 765, SideTop = 385;

    public ShooterHud()
    {
        var level = Row(Label("Level", Theme.Caption, 110).Aligned(new(1, 0.5f)), LevelNumber.Aligned(new(0, 0.5f))).Spaced(10);
        var score = Box(Theme.Card, SideWidth, 260).Named("ShootingStuff").At(ScorePlace.X, ScorePlace.Y).Holding(
            ScoreLabel.At(0, 88),
            Art("shooter/bonus", 124).At(-88, 5),
            Score.At(52, 5),
            level.At(0, -86));

        // The indicator's model stands at a place in the world, so its camera and it hang straight under the sheet.
        var mouth = new MouthView(triggers: false);
        TeethIndicator = new(mouth.Root.Named("TeethIndicator"), mouth.TopRow, mouth.BottomRow);
        mouth.Root.Transform.Position = ArchIndicator.Home;
        // The camera sees the mouth model alone, through Subject, and a CameraView puts its
        // picture on the card below. It shares the model's height, so the two must be moved
        // together.
        var camera = new Camera { Orthographic = true, HalfHeight = 10, Subject = mouth.Root }
            .On("Indicator Camera").At(0, ArchIndicator.Home.Y, 60).Turned(0, 180, 0);
        var teeth = Box(Theme.Card with { Colour = Theme.Navy }, SideWidth, 270).At(-SideX, -35)
            .Holding(new CameraView(camera).On("Teeth").Sized(SideWidth - 20, 240));

        // The column is at least 700 high and centred 350 below SideTop, at 35, so its top edge is
        // at 385. With its content aligned to the top, the card grows downwards as rows appear.
        var reports = Column(Reports.Object).At(SideX, SideTop - 350);
        (reports.MinSize, reports.Alignment) = (new(SideWidth, 700), Alignment.Top);

        var cards = Page("Cards", score, teeth, Guide.Reminder.At(-SideX, -330), reports);
        var curtain = Dim().Named("Choosing level");
        (Cards, Curtain) = (Visibility.Of(cards.Hidden()), Visibility.Of(curtain));
        Object = Sheet("Hud", 1, mouth.Root, camera, cards, Guide.Object, Sign.Panel, curtain, BrushRotation.At(0, 510));
        // Read once, while the screen is built; a later change of the log setting does not show or
        // hide this text.
        BrushRotation.Object.SetActive(Log.Verbose);
    }

    public SceneObject Object { get; }
    public Visibility Cards { get; }

    /// <summary>Covers the sky until the level is known.</summary>
    public Visibility Curtain { get; }

    public SignBoard Sign { get; } = BuildSign();
    public ArchIndicator TeethIndicator { get; }
    public HoldGuide Guide { get; } = new();
    public ReportCard Reports { get; } = new();
    public Text ScoreLabel { get; } = Label("Score", Theme.Strong, 280);
    public Text Score { get; } = Readout("Points", Theme.Title with { Size = 92 }, 180, "0");
    public Text LevelNumber { get; } = Readout("LevelNumber", Theme.Caption with { Bold = true }, 50);

    /// <summary>For developers: it shows only while the log is verbose.</summary>
    public Text BrushRotation { get; } = Readout("BrushRotation", Theme.Caption with { Colour = Theme.White }, 900);

    /// <summary>
    /// Static, so a sign can be built without the rest of the screen. It starts hidden, and its
    /// sound and its ease-in belong to being shown.
    /// </summary>
    public static SignBoard BuildSign()
    {
        var words = Readout("Announcement", Theme.Heading with { Size = 56 }, 800, height: 220);
        var panel = Box(Theme.Card with { Colour = Theme.Sun, Lip = 10 }, 880, 270).Named("Sign").At(0, 330)
            .With(new EaseIn { From = 0.4f, Seconds = 0.35f }, SoundWhenShown("wave")).Holding(words.At(0, 5)).Hidden();
        return new(panel, words);
    }
}
