namespace Tiklo.App.Scenes.Records;

/// <summary>Eases its object after a goal, so that the eye can follow a turn that is made all at once.</summary>
sealed class TurnsSoftly : Component
{
    const float Eagerness = 11;

    readonly Transform goal = new SceneObject("Goal").Transform;

    /// <returns>What to turn in the object's stead.</returns>
    public static Transform GoalOf(SceneObject part) => part.Add(new TurnsSoftly()).goal;

    protected override void OnDisabled() => Transform.LocalRotation = Quaternion.Identity;

    protected override void OnUpdate() => Transform.LocalRotation =
        Quaternion.Slerp(Transform.LocalRotation, goal.LocalRotation, 1 - MathF.Exp(-Eagerness * Time.UnscaledDelta));
}
