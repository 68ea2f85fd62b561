using Tiklo.App.Brush.Cues;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The two small guides to holding the brush.</summary>
static class PostureCues
{
    /// <param name="Camera">Hidden until the game switches it on.</param>
    /// <param name="Follow">Gives the cue the game whose zone it judges by.</param>
    public sealed record AngleCue(SceneObject Badge, Camera Camera, Action<IZoneSource> Follow);

    /// <summary>A brush seen from its tip, in a ring that turns green at a good angle.</summary>
    public static AngleCue Angle(CastleStage stage)
    {
        const float size = 170;
        var model = BrushRig.Model(BrushMeshes.All[0]).Turned(90, 0, 0).At(0, BrushMeshes.Axis - 0.3f);
        var brush = new SceneObject("Display brush").Holding(model);
        var ring = CastleEffects.Sprite("effects/ring", 4.2f, order: 0);
        var subject = new SceneObject("Angle cue").Holding(brush, ring);
        var camera = new Camera { Subject = subject, Orthographic = true, HalfHeight = 2.1f }.On("Angle camera")
            .At(30, 0).Turned(0, -90, 0);

        stage.AddBackstage(subject, camera.Hidden());
        var badge = Box(new(Theme.Cream, size) { Border = 4, BorderColour = Theme.Navy, Shadow = 10 }, size, size).Named("Angle")
            .With(new CameraView(camera))
            .Holding(Caption("Angle", size));
        return new(badge, camera,
            game => subject.Add(new AngleBrush { Brush = brush, Follow = stage.Rig.Link, Cube = ring, mo = game }));
    }

    /// <summary>Says what the ring judges, on a tab over its lower edge.</summary>
    static SceneObject Caption(string words, float size)
    {
        const float height = 44;
        return Box(new(Theme.Navy, height), size - 10, height).At(0, -size / 2)
            .Holding(Label(words, new(height * 0.6f, Theme.White, Bold: true), size - 30));
    }

    /// <summary>A ball that rolls off its target when the brush is not held level.</summary>
    public static SceneObject Level(CastleStage stage)
    {
        const float size = 150, unitsPerStep = 150;

        // The marker slides along its local z, so its rail is turned to lie across the screen, and the ball is turned back.
        var marker = new SceneObject("Marker").At(0, ArrowonTarget.Height)
            .Holding(Art("castle/level-ball", 0.3f * size).Turned(0, -90, 0).Scaled(1 / unitsPerStep));
        var rail = new SceneObject("Rail").At(0, -ArrowonTarget.Height * unitsPerStep).Turned(0, 90, 0).Scaled(unitsPerStep)
            .Holding(marker);
        return Art("castle/level-target", size).Named("Level").Holding(rail)
            .With(new ArrowonTarget { Arraw = marker.Transform, Livebrush = stage.Rig.Link, sd = stage.Sounds });
    }
}
