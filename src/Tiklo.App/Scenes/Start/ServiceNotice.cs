using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// Tells the parent that the built-in service could not open its records, over whichever scene is shown, until they
/// close it. The app goes on as it does when the service is out of reach.
/// </summary>
public static class ServiceNotice
{
    const int AboveEveryScene = 1100;

    /// <param name="logFile">Where the reason was written.</param>
    public static void Show(string logFile)
    {
        Dismiss();
        World.Current.Keep(Sheet(nameof(ServiceNotice), AboveEveryScene,
            Page("Notice", Dim(),
                Card("Card",
                    Heading("Tiklo cannot open its records"),
                    Paragraph("Games still play, and their records wait on this computer until the service can take them. The reason is in this file:"),
                    Readout("Log file", Theme.Caption, Theme.FormWidth, logFile),
                    PrimaryButton("OK", Dismiss)).With(new EaseIn()))));
    }

    public static void Dismiss() => World.Current.Find(nameof(ServiceNotice))?.Hidden().Destroy();
}
