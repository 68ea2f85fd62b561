namespace TikloSDK;

/// <summary>Measures how hard the brush is shaken: the mean change of each axis over windows of 0.3 s.</summary>
public sealed class TikloAccelerometer(TikloAccelerometer.AccelerometerCallback windowDone)
{
    public delegate void AccelerometerCallback(double x, double y, double z);

    const float WindowSeconds = 0.3f;
    const double Scale = 1.0 / (1 << 16);

    readonly double[] previous = new double[3], change = new double[3];
    int _count;
    float _totalTime;

    public void AddAccelerometerData(byte[] bytes)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var size = Math.Abs(HelperClass.GetBigEndianDouble(bytes, 4 * axis) * Scale);
            change[axis] = _count == 0 ? 0 : change[axis] + Math.Abs(size - previous[axis]);
            previous[axis] = size;
        }

        _count++;
        _totalTime += World.Current.Time.Delta;
        if (_totalTime < WindowSeconds)
            return;

        var samples = _count;
        (_totalTime, _count) = (0, 0);
        windowDone(change[0] / samples, change[1] / samples, change[2] / samples);
    }
}
