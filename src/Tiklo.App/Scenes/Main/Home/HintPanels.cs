/*
 * Builds two popups of the same shape that name a switched-off service and offer one button.
 */
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Home;

/// <summary>Why a brushing game cannot start.</summary>
static class HintPanels
{
    public static void Add(MainParts main)
    {
        // Entered for the router alone, so the manager's array has no way to it.
        main.Add(
            Hint("LocationHint", "prompts/location-off", "Location is off",
                "Switch the location service on, so that Tiklo can find your toothbrush.", main.Router.CloseFind2),
            RouterPanel.LocationHint);
        // Entered in both arrays, and its button reports to the manager and not to the router.
        main.Add(
            Hint("BluetoothHint", "prompts/bluetooth-off", "Bluetooth is off",
                "Switch Bluetooth on, so that Tiklo can find your toothbrush.", main.Manager.BluetoothContinue),
            RouterPanel.BluetoothHint, ManagerPanel.BluetoothHint);
    }

    static SceneObject Hint(string name, Picture picture, string heading, string advice, Action close) =>
        Popup(name, Art(picture, 480, 360), Heading(heading), Paragraph(advice), PrimaryButton("OK", close));
}
