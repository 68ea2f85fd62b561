using TikloSDK;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>
/// Shows the brush as a hand would hold it: the handle leads out of the mouth, and a change of jaw is a glide.
/// It is for the eye only; the point that touches the teeth is not under it.
/// </summary>
sealed class BrushGrip(LiveTikloScript link) : Component
{
    const float Briskness = 22;

    /// <summary>How far the head leans away from the gum, which lets the bristles be seen.</summary>
    const float Lean = 0.5f;

    Vector3 position;
    Quaternion rotation = Quaternion.Identity;

    protected override void OnStart() => Follow(1);

    protected override void OnLateUpdate() => Follow(1 - MathF.Exp(-Briskness * Time.UnscaledDelta));

    void Follow(float share)
    {
        var brush = Object.Parent!.Transform;
        var jaw = MathF.Sign(brush.LocalPosition.Y);
        var back = (brush.Forward - new Vector3(0, Lean * jaw, 0)).Direction();

        // From behind the teeth the handle has to come out between the jaws.
        var behind = Vector3.Dot(back, brush.Position with { Y = 0 }) < -DentalArch.JawHeight;
        var hand = new Vector3(link.IsLeftHanded ? 13 : -13, behind ? -3 * jaw : -2.5f, 17);
        var up = Vector3.Cross(back, brush.Position - hand).Direction();
        var along = Vector3.Cross(up, back);
        var wanted = Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new Vector4(along, 0), new(up, 0), new(back, 0), Vector4.UnitW));

        Transform.Position = position = Vector3.Lerp(position, brush.Position, share);
        Transform.Rotation = rotation = Quaternion.Normalize(Quaternion.Slerp(rotation, wanted, share));
    }
}
