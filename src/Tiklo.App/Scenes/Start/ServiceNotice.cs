using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// Tells the parent what keeps the built-in service from the records, over whichever scene is shown, until they close it.
/// Unless the service has started, the app goes on as it does when the service is out of reach.
/// </summary>
public static class ServiceNotice
{
    /// <summary>Room for a reason of three lines, which names a folder and quotes the system.</summary>
    internal const float ReasonHeight = 130;

    /// <summary>The card that tells of a failed start which is tried again, while it is shown.</summary>
    static SceneObject? waiting;

    /// <param name="reason">What went wrong, in the service's words.</param>
    /// <param name="address">The address that the service was to listen on.</param>
    /// <param name="logFile">Where the reason was written, or null where the log cannot be written: the reason is shown instead.</param>
    public static void Show(ServiceTrouble trouble, string reason, string address, string? logFile)
    {
        var body = Body(trouble, reason, address);
        var card = KeptNotice.Present(nameof(ServiceNotice), [.. body, .. Reason(reason, logFile, body.Any(IsReason))]);
        waiting = trouble is ServiceTrouble.DiskFull or ServiceTrouble.AddressTaken ? card : null;
    }

    /// <summary>The service has started after all, so the failure that was told of is over.</summary>
    public static void Dismiss()
    {
        if (waiting is { IsDestroyed: false })
            waiting.Hidden().Destroy();
        waiting = null;
    }

    static SceneObject[] Body(ServiceTrouble trouble, string reason, string address) => trouble switch
    {
        ServiceTrouble.Damaged =>
        [
            Heading("Tiklo cannot open its records"),
            Paragraph("Games still play, and their records wait on this computer until the service can take them."),
        ],
        ServiceTrouble.CannotWrite =>
        [
            Heading("Tiklo cannot write its records"),
            Paragraph("Its records service cannot write its file, so it stays off. Games still play, and their records wait on this computer until the service can take them."),
            Place("Reason", reason),
        ],
        ServiceTrouble.DiskFull =>
        [
            Heading("The disk is full"),
            Paragraph("Tiklo's records service needs room on the disk to keep the records. Games still play, and their records wait on this computer. The service starts by itself once there is room."),
        ],
        ServiceTrouble.CannotListen =>
        [
            Heading("The address cannot be used"),
            Paragraph("This computer does not let Tiklo's records service listen on this address:"),
            Place("Address", address),
            Paragraph("Start Tiklo with --listen and an address that this computer has, such as 127.0.0.1. Games still play, and their records wait on this computer until the service can take them."),
            Place("Reason", reason),
        ],
        ServiceTrouble.PartlyRead =>
        [
            Heading("Some records could not be read"),
            Paragraph("Part of the records file was damaged, so the latest records may be missing. All that could be read is kept, and so is the damaged part, as it was:"),
            Place("Reason", reason),
        ],
        _ =>
        [
            Heading("Tiklo's records service could not start"),
            Paragraph("Most often another program, such as a second copy of Tiklo, already uses its address:"),
            Place("Address", address),
            Paragraph("A second copy of Tiklo can be started with --listen and another loopback address, such as 127.0.0.2. Games still play, and their records wait on this computer until the service starts."),
        ],
    };

    /// <summary>Where the reason was written, unless the card shows it; a reason that could not reach the log is shown instead.</summary>
    static SceneObject[] Reason(string reason, string? logFile, bool shown) => (logFile, shown) switch
    {
        (_, true) => [],
        (null, false) =>
            [Paragraph("The reason could not be written to the log, as the disk is full or cannot be written. It is:"), Place("Reason", reason)],
        _ => [Paragraph("The reason is in this file:"), Place("Log file", logFile)],
    };

    static bool IsReason(SceneObject part) => part.Name == "Reason";

    static Text Place(string name, string place) =>
        Readout(name, Theme.Caption, Theme.FormWidth, place, name == "Reason" ? ReasonHeight : null);
}
