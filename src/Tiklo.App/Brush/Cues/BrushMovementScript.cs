namespace Tiklo.App.Brush.Cues;

/// <summary>Wobbles the brush sideways while the child scrubs, and up and down while the child rolls it.</summary>
public sealed class BrushMovementScript : Component
{
    const double ScrubThreshold = 0.28;
    const float RollThreshold = 35, RollWindow = 0.2f;

    static readonly Wobble Sideways = new(Reach: 0.5f, Speed: 5), UpAndDown = new(Reach: 1, Speed: 10);

    float _xTimeout, _yTimeout, _currentXTarget, _currentYTarget;
    float _rotationTime, _totalAngle;

    /// <param name="change">The mean change of the accelerometer's y axis over one window.</param>
    public void UpdateAccelerometerData(double change)
    {
        if (change > ScrubThreshold)
            Sideways.Excite(ref _xTimeout, ref _currentXTarget);
    }

    /// <param name="angle">The roll between two orientation packets.</param>
    public void UpdateRotationData(float angle)
    {
        _totalAngle += angle;
        _rotationTime += Time.Delta;
        if (_rotationTime < RollWindow)
            return;
        if (_totalAngle > RollThreshold)
            UpAndDown.Excite(ref _yTimeout, ref _currentYTarget);
        _totalAngle = _rotationTime = 0;
    }

    protected override void OnUpdate()
    {
        var place = Transform.LocalPosition;
        place.X = Sideways.Advance(place.X, ref _xTimeout, ref _currentXTarget);
        place.Y = UpAndDown.Advance(place.Y, ref _yTimeout, ref _currentYTarget);
        Transform.LocalPosition = place;
    }

    /// <summary>A swing between two ends that goes on for a while after it was last excited.</summary>
    sealed record Wobble(float Reach, float Speed)
    {
        const float Lasts = 0.8f;

        public void Excite(ref float timeLeft, ref float target) => (target, timeLeft) = (timeLeft > 0 ? target : Reach, Lasts);

        public float Advance(float place, ref float timeLeft, ref float target)
        {
            timeLeft = MathF.Max(timeLeft - Time.Delta, 0);
            place = timeLeft > 0 ? Scalars.MoveTowards(place, target, Speed * Time.Delta) : 0;
            if (place == target)
                target = -target;
            return place;
        }
    }
}
