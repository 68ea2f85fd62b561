namespace Tiklo.Engine.Platform;

/// <summary>Everything that the app takes from the machine it runs on. A test supplies its own.</summary>
public sealed class Host
{
    public required string DataFolder { get; init; }

    /// <summary>The system language's name, such as "English" or "ChineseSimplified".</summary>
    public required string Language { get; set; }
    public bool LocationEnabled { get; set; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    public required FrameQueue Frames { get; init; }
    public required IAssets Assets { get; init; }
    public required IFonts Fonts { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IDesktop Desktop { get; init; }
    public required IHttpClient Http { get; init; }
    public required IBluetoothCentral Bluetooth { get; init; }
    public required ISmsService Sms { get; init; }
    public required IPushService Push { get; init; }
    public required ICredentialStore Credentials { get; init; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>The path of a file in the app's private data folder.</summary>
    public string DataFile(string name) => Path.Combine(DataFolder, name.TrimStart('/'));
}
