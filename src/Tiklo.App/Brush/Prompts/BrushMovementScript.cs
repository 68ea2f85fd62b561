namespace Tiklo.App.Brush.Prompts;

/// <summary>Wobbles the brush sideways while the child scrubs, and up and down while the child rolls it.</summary>
public sealed class BrushMovementScript : Component
{
    const double ScrubThreshold = 0.28;
    const float RollThreshold = 35, RollWindow = 0.2f;

    readonly Wobble sideways = new(reach: 0.5f, speed: 5), upAndDown = new(reach: 1, speed: 10);
    float _rotationTime, _totalAngle;

    /// <param name="change">The mean change of the accelerometer's y axis over one window.</param>
    public void UpdateAccelerometerData(double change)
    {
        if (change > ScrubThreshold)
            sideways.Excite();
    }

    /// <param name="angle">The roll between two orientation packets.</param>
    public void UpdateRotationData(float angle)
    {
        _totalAngle += angle;
        _rotationTime += Time.Delta;
        if (_rotationTime < RollWindow)
            return;
        if (_totalAngle > RollThreshold)
            upAndDown.Excite();
        _totalAngle = _rotationTime = 0;
    }

    protected override void OnUpdate() =>
        Transform.LocalPosition = new(sideways.Advance(Time.Delta), upAndDown.Advance(Time.Delta), Transform.LocalPosition.Z);

    /// <summary>Swings between two ends for a while after it was last excited.</summary>
    sealed class Wobble(float reach, float speed)
    {
        const float Lasts = 0.8f;

        float timeLeft, target, place;

        public void Excite() => (target, timeLeft) = (timeLeft > 0 ? target : reach, Lasts);

        public float Advance(float seconds)
        {
            timeLeft = MathF.Max(timeLeft - seconds, 0);
            place = timeLeft > 0 ? Scalars.MoveTowards(place, target, speed * seconds) : 0;
            if (place == target)
                target = -target;
            return place;
        }
    }
}
