namespace Tiklo.App.Scenes.Records;

/// <summary>Keeps each of two tags under the half of the mouth that it names, however the mouth is turned.</summary>
sealed class SideTags(Camera camera, Transform model, SceneObject right, SceneObject left) : Component
{
    /// <summary>From the middle of the mouth to its molars. Teeth A and T, on the child's right, stand towards +x.</summary>
    const float Reach = 9;

    public SceneObject Right => right;
    public SceneObject Left => left;

    /// <summary>Whether each tooth shows the grade of its twin on the other side.</summary>
    public Func<bool>? IsMirrored { get; set; }

    protected override void OnLateUpdate()
    {
        var toTheRight = new Vector3(IsMirrored?.Invoke() == true ? -Reach : Reach, 0, 0);
        var (rightMolars, leftMolars) = (model.ToWorld(toTheRight), model.ToWorld(-toTheRight));
        var crowded = MathF.Abs(Place(right, rightMolars) - Place(left, leftMolars)) < right.Transform.Size.X;

        // From the side, only the nearer half is seen.
        var rightIsNearer = rightMolars.Z > leftMolars.Z;
        right.SetActive(!crowded || rightIsNearer);
        left.SetActive(!crowded || !rightIsNearer);
    }

    float Place(SceneObject tag, Vector3 molars)
    {
        var x = camera.WorldToScreen(molars).X - Transform.ScreenArea.Centre.X;
        tag.At(x, tag.Transform.LocalPosition.Y);
        return x;
    }
}
