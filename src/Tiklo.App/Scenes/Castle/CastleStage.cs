using Tiklo.App.Brush;
using Tiklo.App.Games;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// All that the three monster games play on: the castle, the mouth, the brush, the wizard, the gauges and the menus.
/// </summary>
sealed class CastleStage
{
    public static readonly string[] ArtFolders = ["castle", "effects", "rewards", "icons", "prompts", "brand"];

    readonly SceneObject windows;
    readonly LegendCues legend = new();

    /// <param name="invitation">What the start screen asks of the child.</param>
    public CastleStage(SceneObject root, string invitation)
    {
        Root = root;
        Music = MusicButton.Build(Sounds.Backtrack, Sounds);
        Rig = new(Sounds, Music);
        Menu = new(Pause, Exits.checkUpdate, Music);
        StartScreen = Visibility.Of(CastleStartScreen.Build(invitation, Pause.UnPauseTheGame));
        LifeBar = new();

        // From this far off the back teeth are not dwarfed by the front ones, and a coin's flight ends on the score.
        var camera = MouthView.FrontCamera().At(0, 0, 86);
        camera.FieldOfView = 14;

        // They have to hear of the first monster, so until it comes they are clear rather than hidden.
        var gauges = new Group { Opacity = 0 }.On("Gauges").Holding(LifeBar.Object.At(0, 462), ProgressTrack.Build().At(0, -438));
        Hud = Sheet("Hud", 1,
            gauges,
            SideMarkers.Build().At(-790, 190),
            Wizard.Build(() => camera.WorldToScreen(Spot.Position) - Screen.Size / 2).At(-795, -325),
            Rig.Prompts.Indicator.At(Theme.ControlHeight + Theme.Gap - Theme.CornerX, Theme.CornerY));
        windows = Sheet("Windows", 2, Rig.Prompts.Messages, StartScreen);

        var cues = new GameCues { Placed = _ => gauges.Opacity = 1, Hit = Sounds.PlayBoxingSound, Ended = ClearForResult };
        var background = Sheet("Background", -1, Backdrop("castle/backdrop"), Art("castle/throat", 1200, 440));
        root.With(Hub, Pause, Exits, cues, new FirstStroke(Rig.Link, Rig.Contact), legend).Holding(
            background, camera, Sounds, Mouth.Root.With(new TransparentTeeth()), Rig.Root, Spot.Object,
            Hud, windows, Menu.Object);
    }

    public SceneObject Root { get; }
    public EventController Hub { get; } = new();
    public PauseTheGameScript Pause { get; } = new();
    public Gamebutton Exits { get; } = new();
    public SoundController Sounds { get; } = SoundBank.Build();
    public MouthView Mouth { get; } = new();
    public ZoneSpot Spot { get; } = new();
    public Music Music { get; }
    public BrushRig Rig { get; }
    public PauseMenu Menu { get; }
    public Visibility StartScreen { get; }
    public LifeBar LifeBar { get; }
    public SceneObject Hud { get; }
    public MonsterStage ForGame => new(Rig.Link, Mouth.TeethBase, StartScreen, Pause, Hub, Sounds);

    /// <summary>Puts a game, whose object is in no scene yet, and its result on the stage.</summary>
    public void Present(MonsterGame game, SceneObject result)
    {
        Rig.FollowZonesOf(game);
        Root.AddChild(game);
        windows.AddChild(result);

        // On the result no key brushes anything.
        legend.Idle = () => result.IsShown;
    }

    /// <summary>For a small 3D picture with a camera of its own: a place that the main camera does not see.</summary>
    public void AddBackstage(params IEnumerable<SceneObject> objects) =>
        Root.AddChild(new SceneObject("Backstage").At(0, -100).Holding(objects));

    void ClearForResult()
    {
        Menu.HideButtons();
        Hud.Hide();
        Rig.Prompts.Messages.Object.Hide();
    }
}
