namespace Tiklo.App;

/// <summary>What differs from one installation to the next. The delivered values are in assets/settings.json.</summary>
public sealed record AppSettings
{
    /// <summary>The settings of the running app.</summary>
    public static AppSettings Current { get; internal set; } = new();

    /// <summary>The back-end's host name or address.</summary>
    public string ServerHost { get; init; } = "127.0.0.1";

    /// <summary>The social relay's host, where it is not the back-end's.</summary>
    public string? SocialHost { get; init; }

    public string SmsKey { get; init; } = "";
    public string SmsSecret { get; init; } = "";

    /// <summary>The sign-up codes that stand for <see cref="DentistId"/>.</summary>
    public string[] DentistCodes { get; init; } = [];
    public string DentistId { get; init; } = "";

    public string? DomesticStorePage { get; init; }
    public string? InternationalStorePage { get; init; }

    /// <summary>The scene that opens once the app has started up.</summary>
    public string FirstScene { get; init; } = "main";
}
