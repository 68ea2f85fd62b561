namespace Tiklo.App.Records.Teeth;

/// <summary>A turntable: one finger, or the held mouse, spins its object about a quarter turn either way.</summary>
public sealed class PlayerController : Component
{
    const float LeastYaw = -100, MostYaw = 90;

    float yaw;

    protected override void OnEnabled() => TurnTo(0);

    protected override void OnUpdate()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved }])
            TurnTo(yaw - Input.MouseX);
    }

    void TurnTo(float wanted) => Transform.LocalEuler = new(0, yaw = Math.Clamp(wanted, LeastYaw, MostYaw), 0);
}
