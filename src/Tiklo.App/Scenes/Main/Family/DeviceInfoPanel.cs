/*
 * Builds the dialog that shows the phone's and the brush's details. Three readouts are created
 * first and given both to a DeviceInfo component, which is attached to the dialog, and to the
 * rows, so what the component writes appears in place. The battery row holds a fixed sentence and
 * has no field in the component.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Settings;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Family;

static class DeviceInfoPanel
{
    const float Width = 800;

    public static void Add(MainParts main)
    {
        var info = new DeviceInfo
        {
            deviceId = Readout("Device ID value", Theme.Body, Width),
            bluetooth = Readout("Bluetooth value", Theme.Body, Width),
            brushHeads = Readout("Brush heads", Theme.Body, Width),
        };
        info.brushHeads.FitHeight = true;
        main.Add(
            Dialog("DeviceInfo",
                    Heading("Device information"),
                    Fact("Device ID", "phone", info.deviceId),
                    Fact("Bluetooth", "bluetooth", info.bluetooth),
                    Fact("Brush head in use since", "brush", info.brushHeads),
                    Fact("Battery", "battery", Label("The brush does not report its charge.", Theme.Body, Width)),
                    CloseButton(main.Router.GoToParentalCenter))
                .With(info),
            RouterPanel.DeviceInfo);
    }

    /// <summary>
    /// Aligns the given value itself and puts it under its caption, without making a copy, so the
    /// caller's reference stays the visible text.
    /// </summary>
    static SceneObject Fact(string label, string icon, Text value) =>
        Row(
            Icon(icon, 64, Theme.DeepSky),
            Column(Label(label, Theme.Caption, Width).Aligned(Alignment.Left), value.Aligned(Alignment.Left)).Spaced(0)
        ).Framed(Theme.Well, 30, 18);
}
