using TikloSDK;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>
/// Shows the brush as a hand would hold it: the handle leads out of the mouth, and a change of jaw is a glide.
/// It is for the eye only; the point that touches the teeth is not under it.
/// </summary>
sealed class BrushGrip(LiveTikloScript link) : Component
{
    const float Briskness = 22;

    /// <summary>How far the head leans away from the gum: to let the bristles be seen, and to come between the jaws.</summary>
    const float OutsideLean = 0.5f, InsideLean = 1.1f;

    Vector3 head;
    Quaternion rotation = Quaternion.Identity;

    protected override void OnStart() => Follow(1);

    protected override void OnLateUpdate() => Follow(1 - MathF.Exp(-Briskness * Time.UnscaledDelta));

    /// <summary>Towards the hand; at the back teeth of the hand's own side it swings round to point forwards.</summary>
    static Vector3 AlongTheTeeth(Vector3 back, int side)
    {
        var level = Vector3.Cross(Vector3.UnitY, back).Direction();
        var swing = 10 + 20 * Sculpt.Ramp(0.5f, 1, level.Z * side) + 140 * Sculpt.Ramp(0.73f, 0.9f, -level.Z * side);
        var (sin, cos) = MathF.SinCos(swing * Angles.ToRadians);
        return side * cos * level + sin * Vector3.Cross(level, back);
    }

    void Follow(float share)
    {
        var brush = Object.Parent!.Transform;
        var (jaw, side) = (MathF.Sign(brush.LocalPosition.Y), link.IsLeftHanded ? 1 : -1);
        var outside = Vector3.Dot(brush.Forward, (brush.Position with { Y = 0 }).Direction()) > 0.5f;
        var back = (brush.Forward - new Vector3(0, jaw * (outside ? OutsideLean : InsideLean), 0)).Direction();
        head = Vector3.Lerp(head, brush.Position + back * BrushMeshes.Axis, share);

        // From anywhere but the outside, the handle comes straight out between the jaws.
        var along = -(outside ? AlongTheTeeth(back, side) : new Vector3(head.X + 10 * side, -jaw, 22) - head).Direction();
        var up = Vector3.Cross(back, along).Direction();
        var axes = Matrix4x4.Create(new Vector4(along, 0), new(up, 0), new(Vector3.Cross(along, up), 0), Vector4.UnitW);

        rotation = Quaternion.Normalize(Quaternion.Slerp(rotation, Quaternion.CreateFromRotationMatrix(axes), share));
        Transform.Rotation = rotation;
        Transform.Position = head - Transform.Forward * BrushMeshes.Axis;
    }
}
