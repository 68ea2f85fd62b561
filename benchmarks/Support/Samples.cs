namespace Tiklo.Benchmarks.Support;

/// <summary>Repeated measurements of one thing.</summary>
sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public double Percentile(double percent) => this.Order().ElementAt((int)Math.Ceiling(Count * percent / 100) - 1);

    /// <summary>Adds the milliseconds that some work takes.</summary>
    public void Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        Add(MillisecondsSince(began));
    }
}
