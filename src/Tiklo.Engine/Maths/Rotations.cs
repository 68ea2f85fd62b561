namespace Tiklo.Engine.Maths;

/// <summary>Rotations in a left-handed space. Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Angles.ToRadians, x * Angles.ToRadians, z * Angles.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), degrees * Angles.ToRadians);

    /// <summary>Euler angles in 0..360, with x in 0..90 or 270..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var norm = x * x + y * y + z * z + w * w;
        var sinPitch = norm > 0 ? Math.Clamp(2 * (w * x - y * z) / norm, -1, 1) : 0;

        // Looking straight up or down, y and z turn about the same axis: y takes all of it.
        if (Math.Abs(sinPitch) > 0.9999995)
            return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z))));

        static float Degrees(double radians) => Angles.Wrap((float)(radians * 180 / Math.PI));
    }

    /// <summary>The rotation that turns +z along the direction and keeps +y up.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        var ahead = direction.Direction();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(ahead.X, ahead.Z), -MathF.Asin(Math.Clamp(ahead.Y, -1, 1)), 0);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
