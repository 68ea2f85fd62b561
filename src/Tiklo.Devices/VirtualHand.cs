namespace Tiklo.Devices;

/// <summary>The hand that holds the virtual brush: it glides to where it is sent, trembling a little and scrubbing.</summary>
sealed class VirtualHand
{
    const float StartAngle = 90;

    // The app folds the brush's twist at 0 and 180 degrees. A tremor across either would throw it to the far end of the arch.
    const float FirstAngle = 4, LastAngle = 176;
    const float BitingRoll = 80, InsideRoll = 180;
    const float GlideRate = 18, TopSpeed = 480, RollSpeed = 720;
    const float ArchTremor = 0.3f, RollTremor = 0.8f;

    /// <summary>The speed along the arch, in degrees a second, that counts as scrubbing with full vigour.</summary>
    const float ScrubSpeed = 25;

    float angle = StartAngle, wantedAngle = StartAngle;
    float roll, wantedRoll;
    float vigour, age;
    bool resting = true;

    // Between outside and inside the bristles pass a biting surface, and the app picks the jaw by that.
    // So rolls are positive for the upper jaw and negative for the lower, and each turn goes the way of its own jaw.
    int jaw = 1;

    public bool HasArrived => !resting && MathF.Abs(wantedAngle - angle) < 0.1f && roll == wantedRoll;

    /// <summary>In g: gravity, and the strokes of scrubbing along y.</summary>
    public Vector3 Acceleration => new(0, (0.02f + 1.8f * vigour) * Ease.Wave(age * 5), 1);

    public void MoveTo(float archAngle) => wantedAngle = Math.Clamp(archAngle, FirstAngle, LastAngle);

    public void Turn(Bristles bristles)
    {
        if (bristles is Bristles.Up or Bristles.Down)
            jaw = bristles == Bristles.Up ? 1 : -1;
        if (MathF.Abs(roll) == InsideRoll)
            roll = jaw * InsideRoll;
        wantedRoll = jaw * bristles switch { Bristles.Outside => 0, Bristles.Inside => InsideRoll, _ => BitingRoll };
    }

    /// <summary>Picks the brush up afresh, bristles on the outside of the upper jaw.</summary>
    public void Regrip()
    {
        jaw = 1;
        Turn(Bristles.Outside);
        Rest();
    }

    /// <summary>Holds the start pose, perfectly still.</summary>
    public void Rest() => (resting, angle, roll, vigour) = (true, StartAngle, 0, 0);

    public void Move(float seconds)
    {
        resting = false;
        age = (age + seconds) % 100;

        // A stalled frame must not become a leap, which the app would take for a twist past the end of the arch.
        seconds = Math.Clamp(seconds, 0.001f, 0.05f);
        var step = MathF.Min(MathF.Abs(wantedAngle - angle) * (1 - MathF.Exp(-GlideRate * seconds)), TopSpeed * seconds);
        angle = Scalars.MoveTowards(angle, wantedAngle, step);
        roll = Scalars.MoveTowards(roll, wantedRoll, RollSpeed * seconds);
        vigour = MathF.Max(Scalars.Clamp01(step / seconds / ScrubSpeed), vigour - 4 * seconds);
    }

    /// <summary>The orientation as the brush's own sensor has it, which is the identity in the start pose.</summary>
    public Quaternion Orientation(bool leftHanded)
    {
        if (resting)
            return Quaternion.Identity;

        var mirror = leftHanded ? -1 : 1;
        var pitch = roll + RollTremor * Ease.Wave(age * 1.3f);
        var yaw = StartAngle - angle + ArchTremor * Ease.Wave(age * 2.1f);
        var model = Rotations.Euler(mirror * pitch, mirror * yaw, 0);
        return new(model.Z, -model.X, model.Y, model.W);
    }
}
