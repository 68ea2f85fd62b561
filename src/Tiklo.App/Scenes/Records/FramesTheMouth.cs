using Tiklo.App.Records.Teeth;

namespace Tiklo.App.Scenes.Records;

/// <summary>Zooms a camera so that the mouth is as large as its window allows, whether the jaws are shut or open.</summary>
sealed class FramesTheMouth(Camera camera, Transform lowerJaw) : Component
{
    /// <summary>How much the camera takes in at the mouth's middle, with room for the window's captions.</summary>
    const float Width = 26, HeightShut = 17, HeightOpen = 29;

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var openness = Angles.Delta(0, lowerJaw.LocalEuler.X) / ViewSwitcher.JawAngle;
        var height = MathF.Max(float.Lerp(HeightShut, HeightOpen, openness), Width / camera.Aspect);
        camera.FieldOfView = 2 * MathF.Atan(height / 2 / Transform.LocalPosition.Z) * Angles.ToDegrees;
    }
}
