using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tiklo.App;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Startup;

/// <summary>The delivered settings, overlaid by the data folder's, overlaid by the options; all of them checked.</summary>
/// <param name="ServiceAddress">Where the service inside the app listens; null when another one is used.</param>
sealed record Settings(string DataFolder, AppSettings App, DesktopSettings Desktop, IPAddress? ServiceAddress)
{
    const string FileName = "settings.json";

    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };
    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Why the data folder's settings file could not be read at all, or null. The app then starts without it.</summary>
    public string? Unreadable { get; private init; }

    public static Settings Load(string dataFolder, JsonObject options)
    {
        var own = Path.Combine(dataFolder, FileName);
        var (ownValues, unreadable) = ReadOwn(own);
        JsonObject[] layers = [Read(AssetFolder.Delivered().PathOf(FileName)), ownValues, options];
        var merged = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        foreach (var (name, value) in layers.SelectMany(layer => layer))
            merged[name] = value?.DeepClone();

        var (app, desktop) = Interpret(merged);
        desktop = desktop with
        {
            Language = OneOf(Languages.Names, desktop.Language, "language"),
            Location = OneOf(["on", "off"], desktop.Location, "location state"),
            Brush = OneOf(["virtual", "bluetooth"], desktop.Brush, "brush"),
        };
        var address = merged.ContainsKey(nameof(app.ServerHost)) ? null : Loopback(desktop.Listen);
        app = app with
        {
            FirstScene = OneOf(TikloApp.SceneNames, app.FirstScene, "scene"),
            ServerHost = address?.ToString() ?? HostName(app.ServerHost),
            SocialHost = app.SocialHost is null ? null : HostName(app.SocialHost),
        };
        return new(dataFolder, app, desktop, address) { Unreadable = unreadable };
    }

    static (AppSettings, DesktopSettings) Interpret(JsonObject values) =>
        (values.Deserialize<AppSettings>(Json)!, values.Deserialize<DesktopSettings>(Json)!);

    /// <summary>
    /// A file that a parent may have edited by hand is refused for what it says, but one that cannot be read, such as a
    /// folder in its place, is passed over: a parent who starts the app from a menu would otherwise see nothing at all.
    /// </summary>
    static (JsonObject Values, string? Unreadable) ReadOwn(string path)
    {
        if (!Path.Exists(path))
            return ([], null);

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure))
        {
            return ([], Complaint(path, failure));
        }

        return (Read(path, text), null);
    }

    static JsonObject Read(string path)
    {
        try
        {
            return Read(path, File.ReadAllText(path));
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure))
        {
            throw new StartupException(Complaint(path, failure));
        }
    }

    static JsonObject Read(string path, string text)
    {
        try
        {
            var values = JsonNode.Parse(text, documentOptions: Lenient) as JsonObject
                ?? throw new JsonException("It must hold one JSON object.");
            var known = typeof(AppSettings).GetProperties().Concat(typeof(DesktopSettings).GetProperties()).Select(p => p.Name);
            if (values.Select(pair => pair.Key).Except(known, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
                throw new JsonException($"There is no setting \"{unknown}\".");

            // Tried here, where a value of the wrong kind can still be blamed on its file.
            Interpret(values);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            throw new StartupException(Complaint(path, failure));
        }
    }

    static string Complaint(string path, Exception failure) => $"Cannot read the settings in {path}: {failure.Message}";

    static string OneOf(IEnumerable<string> choices, string given, string what) =>
        choices.FirstOrDefault(choice => choice.Equals(given, StringComparison.OrdinalIgnoreCase))
        ?? throw new StartupException($"Unknown {what} \"{given}\". Choose from: {string.Join(", ", choices)}.");

    static string HostName(string given) => Uri.CheckHostName(given) != UriHostNameType.Unknown
        ? given
        : throw new StartupException($"\"{given}\" is not a host. Give the server's name or address alone, without a port.");

    /// <summary>The service asks nobody to log in, so the app never opens it to a network.</summary>
    static IPAddress Loopback(string given) =>
        IPAddress.TryParse(given, out var address)
        && address.AddressFamily == AddressFamily.InterNetwork && IPAddress.IsLoopback(address)
            ? address
            : throw new StartupException($"Cannot listen on \"{given}\": it is not a loopback address such as 127.0.0.2.");
}
