namespace Tiklo.App.Games.Castle.Display;

/// <summary>Turns the clock's second hand.</summary>
public sealed class ClockAnimator : Component
{
    const float DegreesPerSecond = 6;

    public required Image Seconds;

    /// <summary>The pivot.</summary>
    public required SceneObject go;
    public bool coolingDown = true;

    protected override void OnUpdate()
    {
        if (coolingDown && Seconds.IsRunning)
            Seconds.Transform.RotateAround(go.Transform.Position, Vector3.UnitZ, -DegreesPerSecond * Time.Delta);
    }
}
