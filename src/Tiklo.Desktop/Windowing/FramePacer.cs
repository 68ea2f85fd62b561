using System.Diagnostics;

namespace Tiklo.Desktop.Windowing;

/// <summary>Keeps to 60 frames a second by sleeping, also where the display does not set the pace.</summary>
sealed class FramePacer
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due, last;

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait()
    {
        due += Period;
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (early < -Period)
            due = clock.Elapsed;
    }

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var now = clock.Elapsed;
        var step = now - last;
        last = now;
        return (float)step.TotalSeconds;
    }
}
