namespace TikloSDK;

/// <summary>One orientation packet, decoded.</summary>
public readonly struct TikloQuaternion
{
    public TikloQuaternion(byte[] bytes)
    {
        HelperClass.BytesToQuaternionDoubles(bytes, out var _q0, out var _q1, out var _q2, out var _q3);
        Quaternion = new((float)_q0, (float)_q1, (float)_q2, (float)_q3);
    }

    public Quaternion Quaternion { get; }

    /// <summary>False for a packet that is too short or all zero.</summary>
    public bool IsRotation => Quaternion != default;
}
