using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// Tells the parent, over whichever scene is shown until they close it, of a data folder or a settings file that the app
/// opened without being able to use it. The app goes on with what it could read.
/// </summary>
public static class StartNotice
{
    /// <summary>Nothing can be written in the data folder, on a disk that has become read-only say.</summary>
    /// <param name="reason">The system's words, which name the folder.</param>
    public static void UnwritableFolder(string reason) => Show(nameof(UnwritableFolder),
        "Tiklo's folder is read-only",
        "Games still play. Their records, points and gold wait while Tiklo is open, and are written as soon as the folder can be written again. The reason:",
        reason);

    /// <summary>The settings file cannot be read at all: it is a folder, say, or not the parent's. It is left alone.</summary>
    /// <param name="reason">The system's words, which name the file.</param>
    public static void UnreadableSettings(string reason) => Show(nameof(UnreadableSettings),
        "Tiklo cannot read its settings file",
        "Tiklo starts with its usual settings, and leaves the file as it is. The reason:",
        reason);

    static void Show(string name, string heading, string what, string reason) => KeptNotice.ShowOnceTranslated(() =>
        KeptNotice.Present(name,
            Heading(heading),
            Paragraph(what),
            Readout("Reason", Theme.Caption, Theme.FormWidth, reason, ServiceNotice.ReasonHeight)));
}
