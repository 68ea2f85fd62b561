/*
 * Writes numbers as big-endian fixed-point integers into packets that the caller supplies.
 */
using System.Buffers.Binary;

namespace Tiklo.Devices;

/// <summary>The brush's side of the protocol: what it advertises and how it packs its two notifications.</summary>
public static class BrushFirmware
{
    public const string Service = "1b7e8251-2877-41c3-b46e-cf057c562023";
    public const string Orientation = "8ac32d3f-5cb9-4d44-bec2-ee689169f626";
    public const string Accelerometer = "39dce3d4-5faf-11e4-aa15-123b93f75cba";
    public const int PacketLength = 16;

    public static void PackOrientation(Span<byte> packet, Quaternion orientation)
    {
        // Scaled by 2^30, a component of 0.5 becomes 536870912, sent as 20 00 00 00.
        for (var i = 0; i < 4; i++)
            BinaryPrimitives.WriteInt32BigEndian(packet[(4 * i)..], (int)(orientation[i] * (1 << 30)));
    }

    public static void PackAccelerometer(Span<byte> packet, Vector3 acceleration, bool buttonDown)
    {
        for (var i = 0; i < 3; i++)
            BinaryPrimitives.WriteInt32BigEndian(packet[(4 * i)..], (int)(acceleration[i] * (1 << 16)));
        // Zero means pressed. Bytes 12 to 14 are left untouched, so a reused packet must be
        // cleared first.
        packet[15] = buttonDown ? (byte)0 : (byte)1;
    }
}
