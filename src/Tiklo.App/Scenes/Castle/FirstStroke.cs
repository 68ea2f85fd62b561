using TikloSDK;

namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// The start pose lies on the first monster's tooth, and a zone counts only a brush that enters it. So the brush touches nothing
/// until it first moves: then the first stroke counts, and holding still does not.
/// </summary>
sealed class FirstStroke(LiveTikloScript link, SceneObject contact) : Component
{
    const float StillDegrees = 2.5f;

    Quaternion? startPose;

    protected override void OnCreated() => contact.Hide();

    protected override void OnUpdate()
    {
        startPose = link.IsCalibrated ? startPose ?? link.GameQuaternion : null;
        if (startPose is not { } start || DegreesBetween(start, link.GameQuaternion) < StillDegrees)
            return;

        contact.Show();
        Remove();
    }

    static float DegreesBetween(Quaternion a, Quaternion b)
    {
        var likeness = MathF.Abs(Quaternion.Dot(a, b)) / (a.Length() * b.Length());
        return 2 * MathF.Acos(MathF.Min(1, likeness)) * Angles.ToDegrees;
    }
}
