using System.Diagnostics;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// The time that one frame may spend on new textures: pictures, shapes and text together. What does not fit shows a frame
/// later, so that a panel full of new things comes in over a few frames instead of holding one up.
/// </summary>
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
