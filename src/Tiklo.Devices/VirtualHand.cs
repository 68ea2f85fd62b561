namespace Tiklo.Devices;

/// <summary>The hand that holds the virtual brush: it glides to where it is sent, trembling a little and scrubbing.</summary>
sealed class VirtualHand
{
    const float StartAngle = 90;

    // The app folds the brush's twist at 0 and 180 degrees. A tremor across either would throw it to the far end of the arch.
    const float FirstAngle = 4, LastAngle = 176;
    const float BitingRoll = 80, InsideRoll = 180;

    /// <summary>How far from upright the bristles may be and still be on a biting side.</summary>
    const float JawTurn = 20;

    // On the outside the angle cue wants the bristles 25 to 50 degrees towards the gum line: the middle holds through a tremor.
    // Inside and on the biting sides it asks only that they face the surface, as they do level.
    const float GumTilt = 37.5f;

    // Tilted on purpose, the bristles lean further towards the gum line but stay within what the cue calls right, for past
    // 50 degrees on the outside they soon leave the surface, from 55 touch nothing, and then the biting side.
    const float FurtherTilt = 10;
    const float GlideRate = 18, TopSpeed = 480, RollSpeed = 720;
    const float ArchTremor = 0.3f, RollTremor = 0.8f;

    /// <summary>The speed along the arch, in degrees a second, that counts as scrubbing with full vigour.</summary>
    const float ScrubSpeed = 25;

    float angle = StartAngle, wantedAngle = StartAngle;
    float roll;
    float vigour, age;
    bool resting = true;
    Bristles bristles;

    /// <summary>Towards the gum line, in degrees, on the outside or inside.</summary>
    float tilt;

    // Between outside and inside the bristles pass a biting surface, and the app picks the jaw by that.
    // So rolls are positive for the upper jaw and negative for the lower, and each turn goes the way of its own jaw.
    // The jaw is the one whose biting side the bristles faced last, or where a game has put the brush.
    int jaw = 1;

    // The biting roll that the bristles turn through on their way to the other jaw, where the pose decides the jaw.
    float? via;

    public bool HasArrived => !resting && MathF.Abs(wantedAngle - angle) < 0.1f && via is null && roll == WantedRoll;

    /// <summary>Whether the bristles face the inside surfaces or the outside ones; null on a biting side.</summary>
    public bool? FacesInside => bristles switch { Bristles.Inside => true, Bristles.Outside => false, _ => null };

    /// <summary>In g: gravity, and the strokes of scrubbing along y.</summary>
    public Vector3 Acceleration => new(0, (0.02f + 1.8f * vigour) * Ease.Wave(age * 5), 1);

    float WantedRoll => bristles switch
    {
        Bristles.Outside => jaw * tilt,
        Bristles.Inside => jaw * (InsideRoll - tilt),
        Bristles.Up => BitingRoll,
        _ => -BitingRoll,
    };

    public void MoveTo(float archAngle) => wantedAngle = Math.Clamp(archAngle, FirstAngle, LastAngle);

    /// <summary>Turns the bristles to a side, at the angle that the angle cue calls right there.</summary>
    public void Turn(Bristles turned)
    {
        (bristles, tilt) = (turned, RightTilt(turned));
        if (turned is Bristles.Up or Bristles.Down)
            via = null;
    }

    /// <summary>
    /// Tilts the bristles further towards the gum line than the cue wants, or sets them level, on the outside or inside.
    /// A biting side has no gum line beside it.
    /// </summary>
    public void Tilt(bool towardsGums)
    {
        if (bristles is Bristles.Outside or Bristles.Inside)
            tilt = towardsGums ? RightTilt(bristles) + FurtherTilt : 0;
    }

    static float RightTilt(Bristles side) => side == Bristles.Outside ? GumTilt : 0;

    /// <summary>Keeps to a jaw while the bristles face a side of the teeth; the biting keys choose their own.</summary>
    /// <param name="byPose">Whether the app moves the brush to a jaw only when the bristles pass that jaw's biting side.</param>
    public void KeepTo(bool lowerJaw, bool byPose)
    {
        var wanted = lowerJaw ? -1 : 1;
        if (wanted == jaw || bristles is Bristles.Up or Bristles.Down)
            return;
        jaw = wanted;
        if (byPose)
            via = jaw * BitingRoll;
    }

    /// <summary>Picks the brush up afresh in the start pose: bristles level on the outside of the upper front teeth.</summary>
    public void Regrip()
    {
        (jaw, via, wantedAngle) = (1, null, StartAngle);
        Turn(Bristles.Outside);
        tilt = 0;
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
        Roll(seconds);
        vigour = MathF.Max(Scalars.Clamp01(step / seconds / ScrubSpeed), vigour - 4 * seconds);
    }

    void Roll(float seconds)
    {
        var target = via ?? WantedRoll;

        // Turned right round, the bristles set off the way of the jaw that they are going to.
        if (MathF.Abs(roll) == InsideRoll)
            roll = InsideRoll * (target != 0 ? MathF.Sign(target) : jaw);
        roll = Scalars.MoveTowards(roll, target, RollSpeed * seconds);
        if (roll == via)
            via = null;

        // Bristles turned up or down are on that jaw's biting side, and the brush with them.
        if (MathF.Abs(MathF.Abs(roll) - BitingRoll) <= JawTurn)
            jaw = MathF.Sign(roll);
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
