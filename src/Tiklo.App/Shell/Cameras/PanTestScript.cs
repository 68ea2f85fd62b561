namespace Tiklo.App.Shell.Cameras;

/// <summary>Tilts its object a little towards the pointer.</summary>
public sealed class PanTestScript : Component
{
    const float LeastRange = 0.1f, Eagerness = 5;

    /// <summary>The largest turn about the vertical and about the horizontal axis.</summary>
    public Vector2 degrees = new(5, 3);

    /// <summary>The share of the way to the screen's edge at which the tilt is full.</summary>
    public float range = 1;

    Quaternion mStart;
    Vector2 mRot;

    protected override void OnStart() => mStart = Transform.LocalRotation;

    protected override void OnUpdate()
    {
        range = MathF.Max(range, LeastRange);
        var offset = Vector2.Clamp((Input.Pointer / (Screen.Size / 2) - Vector2.One) / range, -Vector2.One, Vector2.One);
        mRot = Vector2.Lerp(mRot, offset, Scalars.Clamp01(Time.Delta * Eagerness));
        Transform.LocalRotation = mStart * Rotations.Euler(-mRot.Y * degrees.Y, mRot.X * degrees.X, 0);
        Transform.Euler = Transform.Euler with { Z = 0 };
    }
}
