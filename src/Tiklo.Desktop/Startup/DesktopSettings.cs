using System.Globalization;

namespace Tiklo.Desktop.Startup;

/// <summary>The settings that stand in for a phone's own, and those that choose the devices.</summary>
sealed record DesktopSettings
{
    public string Language { get; init; } = Languages.Of(CultureInfo.CurrentUICulture);

    /// <summary>"on" or "off".</summary>
    public string Location { get; init; } = "on";

    /// <summary>"virtual" or "bluetooth".</summary>
    public string Brush { get; init; } = "virtual";

    /// <summary>The loopback address of the service inside the app.</summary>
    public string Listen { get; init; } = "127.0.0.1";
}
