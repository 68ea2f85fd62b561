/*
 * Tilts its object by 3 degrees for each unit per second of sideways speed, easing towards that
 * angle after the frame's movement is done.
 */
namespace Tiklo.App.Scenes.Shooter;

/// <summary>Leans a figure into its sideways movement.</summary>
sealed class Lean : Component
{
    const float DegreesPerSpeed = 3, MostDegrees = 16, Stiffness = 10;

    float lastX, degrees;

    protected override void OnLateUpdate()
    {
        // A paused frame has no length, and the speed below divides by it.
        if (Time.Delta <= 0)
            return;
        var x = Transform.Position.X;
        var wanted = Math.Clamp((x - lastX) / Time.Delta * DegreesPerSpeed, -MostDegrees, MostDegrees);
        (lastX, degrees) = (x, float.Lerp(degrees, wanted, Scalars.Clamp01(Stiffness * Time.Delta)));
        Object.Turned(0, 180, degrees);
    }
}
