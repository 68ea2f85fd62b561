namespace Tiklo.App.Scenes.Records;

/// <summary>Keeps each of two tags under the half of the mouth that it names, however the mouth is turned.</summary>
sealed class SideTags(Camera camera, Transform model, SceneObject right, SceneObject left) : Component
{
    /// <summary>How far out the tags stand. Teeth A and T, on the child's right, stand towards +x.</summary>
    const float Reach = 7;

    public SceneObject Right => right;
    public SceneObject Left => left;

    /// <summary>Whether each tooth shows the grade of its twin on the other side.</summary>
    public Func<bool>? IsMirrored { get; set; }

    protected override void OnLateUpdate()
    {
        var toTheRight = new Vector3(IsMirrored?.Invoke() == true ? -Reach : Reach, 0, 0);
        var (rightHalf, leftHalf) = (model.ToWorld(toTheRight), model.ToWorld(-toTheRight));
        var crowded = MathF.Abs(Place(right, rightHalf) - Place(left, leftHalf)) < right.Transform.Size.X;

        // From the side, only the nearer half is seen.
        var rightIsNearer = rightHalf.Z > leftHalf.Z;
        right.SetActive(!crowded || rightIsNearer);
        left.SetActive(!crowded || !rightIsNearer);
    }

    float Place(SceneObject tag, Vector3 half)
    {
        var x = camera.WorldToScreen(half).X - Transform.ScreenArea.Centre.X;
        tag.At(x, tag.Transform.LocalPosition.Y);
        return x;
    }
}
