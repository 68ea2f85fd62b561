using System.Runtime.InteropServices;

namespace Tiklo.Desktop;

/// <summary>
/// Ctrl+C and a shutdown ask the app to quit, as its close button does: on the frame thread, where what it must keep is
/// written first and a quit that cannot keep it stays open with the notice. A second signal quits all the same.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int heard;

    public QuitSignals(FrameQueue frames, World world) => registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            frames.Post(Interlocked.Increment(ref heard) == 1 ? world.Quit : world.QuitUnsaved);
        })),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
