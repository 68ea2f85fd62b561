using Tiklo.App.Records.Teeth;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Records;

/// <summary>A window on a mouth that can be spun, with tags that tell the child's right from the child's left.</summary>
sealed class MouthStage
{
    // From afar, the front teeth hide less of the molars.
    const float CameraDistance = 160, ArchDepth = 8;

    public MouthStage(string name, float width, float height)
    {
        Model = new SceneObject("Model").Holding(Mouth.Root.At(0, 0, -ArchDepth / 2));
        var turntable = new PlayerController().On("Turntable").Holding(Model);

        var camera = new Camera { Subject = turntable }.On("Camera").At(0, 0, CameraDistance).Turned(0, 180, 0);
        camera.With(new FramesTheMouth(camera, Mouth.BottomRow.Transform));

        Tags = new(camera, Model.Transform, Tag("Child's right", height), Tag("Child's left", height));
        Object = Box(Theme.Well with { Colour = Theme.Navy }, width, height).Named(name)
            .With(new CameraView(camera), Tags).Holding(camera, turntable, Tags.Right, Tags.Left);
    }

    public SceneObject Object { get; }
    public MouthView Mouth { get; } = new(triggers: false);

    /// <summary>The mouth, with its origin in the middle of the arch.</summary>
    public SceneObject Model { get; }

    public SideTags Tags { get; }

    /// <summary>Words for the top of the window.</summary>
    public Text Caption(string words) => Label(words, Theme.Strong with { Colour = Theme.White }, Object.Transform.Size.X - 60)
        .At(0, Object.Transform.Size.Y / 2 - 46);

    static Text Tag(string words, float stageHeight) =>
        Label(words, Theme.Caption with { Colour = Theme.Sky, Bold = true }, 230).At(0, 38 - stageHeight / 2);
}
