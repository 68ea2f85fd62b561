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

    public static Settings Load(string dataFolder, JsonObject options)
    {
        var own = Path.Combine(dataFolder, FileName);
        JsonObject[] layers = [Read(AssetFolder.Delivered().PathOf(FileName)), Path.Exists(own) ? Read(own) : [], options];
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
        return new(dataFolder, app, desktop, address);
    }

    static (AppSettings, DesktopSettings) Interpret(JsonObject values) =>
        (values.Deserialize<AppSettings>(Json)!, values.Deserialize<DesktopSettings>(Json)!);

    static JsonObject Read(string path)
    {
        try
        {
            var values = JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject
                ?? throw new JsonException("It must hold one JSON object.");
            var known = typeof(AppSettings).GetProperties().Concat(typeof(DesktopSettings).GetProperties()).Select(p => p.Name);
            if (values.Select(pair => pair.Key).Except(known, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
                throw new JsonException($"There is no setting \"{unknown}\".");

            // Tried here, where a value of the wrong kind can still be blamed on its file.
            Interpret(values);
            return values;
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure) || failure is JsonException or ArgumentException)
        {
            throw new StartupException($"Cannot read the settings in {path}: {failure.Message}");
        }
    }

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
