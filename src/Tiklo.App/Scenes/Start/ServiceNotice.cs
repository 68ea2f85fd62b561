using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// Tells the parent that the built-in service is not there to take the records, over whichever scene is shown, until they
/// close it. The app goes on as it does when the service is out of reach.
/// </summary>
public static class ServiceNotice
{
    /// <summary>The service could not open its records.</summary>
    /// <param name="logFile">Where the reason was written.</param>
    public static void Show(string logFile) => KeptNotice.Present(nameof(ServiceNotice),
        Heading("Tiklo cannot open its records"),
        Paragraph("Games still play, and their records wait on this computer until the service can take them. The reason is in this file:"),
        Place("Log file", logFile));

    /// <summary>The service could not start, most likely because another program holds its address.</summary>
    /// <param name="address">The address that the service was to listen on.</param>
    public static void ShowNotStarted(string address, string logFile) => KeptNotice.Present(nameof(ServiceNotice),
        Heading("Tiklo's records service could not start"),
        Paragraph("Most often another program, such as a second copy of Tiklo, already uses its address:"),
        Place("Address", address),
        Paragraph("A second copy of Tiklo can be started with --listen and another loopback address, such as 127.0.0.2. Games still play, and their records wait on this computer until the service starts. The reason is in this file:"),
        Place("Log file", logFile));

    static Text Place(string name, string place) => Readout(name, Theme.Caption, Theme.FormWidth, place);
}
