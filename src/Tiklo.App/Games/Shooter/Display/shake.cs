namespace Tiklo.App.Games.Shooter.Display;

/// <summary>Shakes the camera that it is on.</summary>
public sealed class shake : Component
{
    /// <summary>Marks where the camera rests.</summary>
    public required SceneObject player;

    float shaketimer, shakeamount;
    Vector3 rest;

    public void ShakeCamera(float shakepwr, float shakeDur) => (shakeamount, shaketimer) = (shakepwr, shakeDur);

    protected override void OnStart() => rest = player.Transform.Position;

    protected override void OnUpdate()
    {
        if (shaketimer <= 0)
        {
            Transform.Position = rest;
        }
        else if (Time.Delta > 0)
        {
            // A pause stops the timer, so it has to stop the jolts too, or the camera would wander off.
            Transform.Position += new Vector3(Host.Random.InUnitCircle() * shakeamount, 0);
            shaketimer -= Time.Delta;
        }
    }
}
