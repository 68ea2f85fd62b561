namespace TikloSDK;

/// <summary>Measures how hard the brush is shaken: the mean change of each axis over windows of 0.3 s.</summary>
public sealed class TikloAccelerometer(TikloAccelerometer.AccelerometerCallback windowDone)
{
    public delegate void AccelerometerCallback(double x, double y, double z);

    const float WindowSeconds = 0.3f;
    const double Scale = 1.0 / (1 << 16);

    // Each axis's size in the previous sample, and its summed change in this window.
    double _maxDX, _maxDY, _maxDZ, _dvDX, _dvDY, _dvDZ;
    int _count;
    float _totalTime;

    public void AddAccelerometerData(byte[] bytes)
    {
        AddAxis(bytes, 0, ref _maxDX, ref _dvDX);
        AddAxis(bytes, 4, ref _maxDY, ref _dvDY);
        AddAxis(bytes, 8, ref _maxDZ, ref _dvDZ);
        _count++;
        _totalTime += World.Current.Time.Delta;
        if (_totalTime < WindowSeconds)
            return;

        var samples = _count;
        (_totalTime, _count) = (0, 0);
        windowDone(_dvDX / samples, _dvDY / samples, _dvDZ / samples);
    }

    void AddAxis(byte[] bytes, int offset, ref double previous, ref double change)
    {
        var size = Math.Abs(HelperClass.GetBigEndianDouble(bytes, offset) * Scale);
        change = _count == 0 ? 0 : change + Math.Abs(size - previous);
        previous = size;
    }
}
