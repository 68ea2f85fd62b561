using Tiklo.App.Brush.Cues;
using Tiklo.App.Brush.Tools;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.BrushTest;

/// <summary>The two tools that have a little 3D picture of their own, in the bottom right corner.</summary>
static class ToolInsets
{
    const float Width = 340, Height = 230;

    /// <summary>A brush seen from its tip, tilted as the live one was at its last tooth update.</summary>
    public static SceneObject Angle(LiveTikloScript link, SceneObject root)
    {
        var brush = new SceneObject("Display brush")
            .Holding(BrushRig.Model(BrushMeshes.All[0]).Turned(90, 0, 0)).Turned(-90, 0, 0);
        return Inset("Angle", root, brush, new(11, 1, 4)).With(new UploadAnglebrush { Brush = brush, Follow = link });
    }

    /// <summary>A small row of teeth, over which the mouse steps a brush.</summary>
    public static SceneObject Positions(SceneObject root)
    {
        const int Teeth = ToothLetters.PerRow;
        float[] angles = [.. Enumerable.Range(0, 2 * Teeth).Select(i => DentalArch.AngleOf(Teeth - 1 - i % Teeth))];
        var brush = new SceneObject("Tracked brush").Holding(BrushRig.Model(BrushMeshes.All[1]).Turned(0, 180, 0).Scaled(0.6f));
        var tracker = new TeethTracker
        {
            brush = brush,
            teethPosition = Array.ConvertAll(angles, angle => DentalArch.Point(angle, TeethNewrow.XRadius, TeethNewrow.ZRadius)),
            anglesBetweenCenter = Array.ConvertAll(angles, angle => angle - DentalArch.AngleOf(0)),
            anglePerDistances = Array.ConvertAll(angles, _ => 180f / Teeth),
        }.On("Tracker").With(new TeethNewrow());

        tracker.Holding(ToothLetters.Lower.Select(letter => MouthView.LoneTooth(letter).Scaled(0.55f).Object)).Holding(brush);
        return Inset("Positions", root, tracker, new(0, 18, 19));
    }

    static SceneObject Inset(string name, SceneObject root, SceneObject subject, Vector3 eye)
    {
        var camera = new Camera { Subject = subject, FieldOfView = 28 }.On($"{name} camera").At(eye.X, eye.Y, eye.Z)
            .With(new LookingAfter { target = subject.Transform });
        root.Holding(subject, camera);
        return Box(Theme.Tile with { Colour = Theme.Sky }, Width, Height).Named(name).At(770, -385).With(new CameraView(camera));
    }
}
