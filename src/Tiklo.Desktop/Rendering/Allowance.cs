using System.Diagnostics;

namespace Tiklo.Desktop.Rendering;

/// <summary>The time that one frame may spend on new textures of one kind. What does not fit shows a frame later.</summary>
sealed class Allowance
{
    static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(8);

    TimeSpan spent;

    public TimeSpan Left => spent < PerFrame ? PerFrame - spent : TimeSpan.Zero;

    public bool IsUntouched => spent == TimeSpan.Zero;

    /// <summary>Takes off the time that has passed since a <see cref="Stopwatch"/> timestamp.</summary>
    public void SpendSince(long began) => spent += Stopwatch.GetElapsedTime(began);

    public void Renew() => spent = TimeSpan.Zero;
}
