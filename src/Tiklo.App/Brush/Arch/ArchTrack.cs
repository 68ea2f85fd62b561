namespace TikloSDK;

/// <summary>
/// What a follower remembers between frames. A brush twisted past an end of the arch seems to leap to the other end;
/// unless the sensor leapt too, the track sticks to the end that the brush really is at.
/// </summary>
public sealed class ArchTrack
{
    const double JumpSize = 0.08;
    const float JumpHold = 0.5f, FirstEnd = 0.01f, LastEnd = 179.99f;

    float _lastAngle, _stickAngle;
    bool _stickMode;

    public double LastX { get; private set; }
    public double LastY { get; private set; }
    public double LastZ { get; private set; }

    /// <summary>The arch angle shown last.</summary>
    public float Angle { get; private set; } = 90;

    /// <summary>The sensor has jumped lately. <see cref="TimeCounter"/> counts down to the end of that.</summary>
    public bool BigJump { get; private set; }
    public float TimeCounter { get; private set; }

    /// <summary>Lets go of the end and forgets the jump.</summary>
    public void Release() => _stickMode = BigJump = false;

    /// <summary>The arch angle to show for the one measured in this frame.</summary>
    public float Follow(float angle, Quaternion raw, float seconds)
    {
        double x = Math.Round(raw.X, 3), z = Math.Round(raw.Z, 3), xChange = Math.Abs(x - LastX);
        var jumped = xChange > JumpSize || Math.Abs(z - LastZ) > JumpSize;

        BigJump |= jumped;
        if (BigJump && (TimeCounter -= seconds) <= 0)
            (BigJump, TimeCounter) = (false, JumpHold);

        if (_stickMode)
            _stickMode = !jumped && (_stickAngle == FirstEnd ? angle >= 120 : angle <= 60);
        else if (MathF.Abs(Angles.Delta(_lastAngle, angle)) > 100 && !BigJump)
        {
            _stickMode = true;
            // An angle of 180 is as much the far end as 179.
            if (_stickAngle == 0 || (xChange < JumpSize && _lastAngle is >= 0 and <= 180))
                _stickAngle = _lastAngle < 90 ? FirstEnd : LastEnd;
        }

        (_lastAngle, LastX, LastY, LastZ) = (angle, x, Math.Round(raw.Y, 3), z);
        return Angle = _stickMode ? _stickAngle : angle;
    }
}
