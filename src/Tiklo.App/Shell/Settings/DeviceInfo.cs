using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush.StartUp;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.Settings;

/// <summary>What the app knows of this device and of the family's brush heads, read each time its panel opens.</summary>
public sealed class DeviceInfo : Component
{
    public required Text deviceId, bluetooth, brushHeads;

    protected override void OnEnabled()
    {
        deviceId.Value = ManageLogin.GenerateDeviceUniqueIdentifier();
        bluetooth.Value = Game.mBlueToothOpened ? TTABLE.Show("Ready") : TTABLE.Show("Bluetooth is off");

        var started = (
            from row in UserInfoManager.GetInstance().ContentChildList.Rows()
            let day = Prefs.GetString(PreferenceKeys.BrushHead(row.tikloerName))
            where day.Length > 0
            select $"{row.tikloerName}:\u00a0{day}").Distinct().ToList();
        brushHeads.Value = started.Count > 0 ? string.Join(", ", started) : TTABLE.Show("No date recorded");
    }
}
