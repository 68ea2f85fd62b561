using Tiklo.App.Brush.Cues;
using Tiklo.App.Brush.Prompts;
using Tiklo.App.Games;
using TikloSDK;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>
/// All that a scene needs to follow the toothbrush: the link, its facade, and the brush that moves over a mouth at the origin.
/// <see cref="Root"/> goes in the scene, and the <see cref="Prompts"/> on one of its sheets.
/// </summary>
sealed class BrushRig
{
    /// <param name="music">The scene's music switch, which also decides whether the place-the-brush prompt is spoken.</param>
    public BrushRig(SoundController sounds, Music? music = null)
    {
        Models = [.. BrushMeshes.All.Select(mesh => Model(mesh).Hidden())];
        var wobble = new BrushMovementScript().On("Wobble").Holding(Models);
        var fixedModel = Model(BrushMeshes.All[0]).At(0, DentalArch.JawHeight, DentalArch.ZRadius).Hidden();

        var soundSwitch = music?.music ?? sounds.Object;
        Prompts = new(sounds, soundSwitch, () => Start(withMusic: soundSwitch.IsActive));
        Link = new LiveTikloScript
        {
            LiveTikloModel = fixedModel,
            BluetoothIndicator = Prompts.Indicator,
            bluetoothMessage = Prompts.Messages,
            BrushMovement = wobble,
            TikloButtonPush = Prompts.ButtonPush,
        }.On(LiveTikloScript.ObjectName);
        Begin = Link.Object.Add(new Begin { _LiveTikloScript = Link, bg = music?.bg ?? sounds.Backtrack });

        Contact = new SphereCollider { Radius = 0.03f }.On("Contact").At(0, 0, DentalArch.Reach);
        Contact.Tag = ToothSurfaceScript.BrushTag;
        Brush = new FollowRotationScript { FollowTransform = Link }.On("Brush").At(0, DentalArch.JawHeight)
            .With(new Body())
            .Holding(Contact, new BrushGrip(Link).On("Grip").Holding(wobble));
        Pivot = new FollowTranslationScript { FollowTransform = Link }.On("Pivot").At(0, 0, DentalArch.ZRadius).Holding(Brush);
        Pivot.Object.Tag = FollowTranslationScript.PivotTag;

        Facade = new TikloAPIScript().On("Tiklo").Holding(Link, fixedModel, Pivot);
    }

    public SceneObject Root => Facade;
    public TikloAPIScript Facade { get; }
    public LiveTikloScript Link { get; }
    public Begin Begin { get; }
    public BrushPrompts Prompts { get; }

    /// <summary>Hide it where the brush is not to be seen and is to touch nothing.</summary>
    public FollowTranslationScript Pivot { get; }
    public FollowRotationScript Brush { get; }

    /// <summary>The point that touches the teeth.</summary>
    public SceneObject Contact { get; }

    /// <summary>Plain, pink, yellow and unicorn, all hidden at first.</summary>
    public SceneObject[] Models { get; }

    public static SceneObject Model(Mesh mesh) => new MeshRenderer(mesh) { Gloss = 0.5f }.On(mesh.Name);

    /// <summary>Lets a game's zone choose the jaw.</summary>
    public void FollowZonesOf(IZoneSource game) => Pivot.Surface = Brush.monster = game;

    void Start(bool withMusic)
    {
        Begin.mMakeVisibility();
        if (withMusic)
            Begin.playBg();
    }
}
