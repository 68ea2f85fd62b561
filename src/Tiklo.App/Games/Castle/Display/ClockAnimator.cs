namespace Tiklo.App.Games.Castle.Display;

/// <summary>Turns the clock's second hand.</summary>
public sealed class ClockAnimator : Component
{
    /// <summary>The degrees that the hand turns in a second.</summary>
    const float _seconds = 6;

    public required Image Seconds;

    /// <summary>The pivot.</summary>
    public required SceneObject go;
    public bool coolingDown = true;

    protected override void OnUpdate()
    {
        if (coolingDown && Seconds.IsRunning)
            Seconds.Transform.RotateAround(go.Transform.Position, Vector3.UnitZ, -_seconds * Time.Delta);
    }
}
