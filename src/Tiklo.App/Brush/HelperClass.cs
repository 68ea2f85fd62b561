using System.Buffers.Binary;

namespace TikloSDK;

/// <summary>The brush's arithmetic: from bytes to numbers, and from an orientation to a place on the dental arch.</summary>
public static class HelperClass
{
    public const int PacketLength = 16;

    public static double GetBigEndianDouble(byte[] bytes, int offset) =>
        BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));

    /// <summary>All zero for a packet that is too short.</summary>
    public static void BytesToQuaternionDoubles(byte[] bytes, out double q0, out double q1, out double q2, out double q3)
    {
        double Word(int index) => bytes.Length < PacketLength ? 0 : GetBigEndianDouble(bytes, 4 * index) / (1 << 30);
        (q0, q1, q2, q3) = (Word(0), Word(1), Word(2), Word(3));
    }

    public static void FindOrthonormals(Vector3 normal, out Vector3 o1, out Vector3 o2)
    {
        var aside = Rotations.About(Vector3.UnitX, 90).Turn(normal);
        if (MathF.Abs(Vector3.Dot(normal, aside)) > 0.6f)
            aside = Rotations.About(Vector3.UnitY, 90).Turn(normal);
        o1 = Vector3.Cross(normal, aside.Direction()).Direction();
        o2 = Vector3.Cross(normal, o1).Direction();
    }

    /// <summary>How far a rotation turns about an axis, in signed radians.</summary>
    public static float FindQuaternionTwist(Quaternion rotation, Vector3 axis)
    {
        axis = axis.Direction();
        FindOrthonormals(axis, out var before, out _);
        var after = rotation.Turn(before);
        after = (after - Vector3.Dot(after, axis) * axis).Direction();
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(before, after), -1, 1));
        return Vector3.Dot(axis, Vector3.Cross(before, after)) < 0 ? -angle : angle;
    }

    /// <summary>The twist about the vertical, in degrees.</summary>
    public static float paravalues(Quaternion rotation) => FindQuaternionTwist(rotation, Vector3.UnitY) * Angles.ToDegrees;

    /// <summary>Where the pivot must stand for the brush, which rides above or below it, to be at an object.</summary>
    public static Vector3 Brushposition(SceneObject target, int zone) =>
        target.Transform.Position + new Vector3(0, IZoneSource.IsLower(zone) ? DentalArch.JawHeight : -DentalArch.JawHeight, 0);

    /// <summary>The point of the arch at which the brush is. Call once a frame.</summary>
    /// <param name="raw">The uncalibrated orientation, in which jumps are looked for.</param>
    public static Vector3 Axis(Quaternion model, Quaternion raw, ArchTrack track, float xRadius, float zRadius) =>
        DentalArch.Point(track.Follow(ArchAngle(model), raw, World.Current.Time.Delta), xRadius, zRadius);

    /// <summary>The angle on the arch, 0 to 180, that an orientation stands for.</summary>
    public static float ArchAngle(Quaternion model)
    {
        // The brush may point either way along the arch.
        var twist = paravalues(model);
        if (MathF.Abs(twist) > 90)
            twist -= MathF.CopySign(180, twist);
        return 90 - twist;
    }
}
