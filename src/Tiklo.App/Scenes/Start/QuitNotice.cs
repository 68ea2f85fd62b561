using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// Holds the app open when it was asked to quit and the last games could not be written: it says why, and lets the parent
/// try again once there is room, or quit and lose them.
/// </summary>
public static class QuitNotice
{
    const float ButtonWidth = 360;

    public static void Show(Exception failure)
    {
        var tryAgain = PrimaryButton("Try again", Retry, ButtonWidth);
        tryAgain.Shortcut = Key.Enter;
        SceneObject[] why = DataFiles.IsDiskFull(failure)
            ? [Paragraph("The disk is full, so Tiklo cannot write them on this computer. Make some room on it, then try again.")]
            : [
                Paragraph("Tiklo cannot write its files on this computer, so they are not saved yet. The reason:"),
                Readout("Reason", Theme.Caption, Theme.FormWidth, failure.Message, ServiceNotice.ReasonHeight),
            ];
        KeptNotice.Present(nameof(QuitNotice),
            [
                Heading("The last games could not be saved"),
                .. why,
                Paragraph("If Tiklo quits anyway, the last games and the points and gold they earned are lost."),
            ],
            Button("Quit anyway", QuitAnyway, ButtonWidth), tryAgain);
    }

    static void Retry()
    {
        KeptNotice.Dismiss(nameof(QuitNotice));
        World.Current.Quit();
    }

    static void QuitAnyway()
    {
        Log.Warning("The parent chose to quit without the last games.");
        World.Current.QuitUnsaved();
    }
}
