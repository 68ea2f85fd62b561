using Tiklo.App.Scenes.Start;

namespace Tiklo.Desktop.Startup;

/// <summary>What the app opened without, told in the log and, where the parent can do something about it, in the window.</summary>
static class StartWarnings
{
    /// <summary>Once the log is open and the world has begun.</summary>
    public static void Tell(DataFolder folder, Settings settings)
    {
        if (folder.Unheld is { } unheld)
            Log.Warning($"A second copy of Tiklo cannot be kept out of the data folder: {unheld}");
        if (folder.CannotWrite is { } reason)
        {
            Log.Warning($"Nothing can be written in the data folder, so what must be kept waits until it can, and the service stays off: {reason}");
            StartNotice.UnwritableFolder(reason);
        }

        if (settings.Unreadable is { } complaint)
        {
            Log.Warning($"{complaint} The app starts with its usual settings.");
            StartNotice.UnreadableSettings(complaint);
        }
    }
}
