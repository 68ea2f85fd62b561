/*
 * Declares the options, parses the arguments and calls back with the opened data folder and the
 * settings to override. The BySetting table drives both ends: Run adds its options to the command,
 * and OverridesIn turns those that were given into JSON. Failures leave Run as exceptions for its
 * caller to report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tiklo.App;

namespace Tiklo.Desktop.Startup;

/// <summary>The program's options. Most are only another way to give a setting.</summary>
static class CommandLine
{
    static readonly Option<string> Data = Valued("--data", "DIR", "Where accounts, records, settings.json and the log are kept. "
        + "Default: Tiklo, in your application-data folder.");

    static readonly Option<bool> Verbose = new("--verbose") { Description = "Write every step to the log and to the terminal." };

    /// <summary>
    /// Each key is the name of a settings property and becomes the JSON key of its override, so a
    /// new entry here needs no other code in this class.
    /// </summary>
    static readonly Dictionary<string, Option<string>> BySetting = new()
    {
        [nameof(DesktopSettings.Language)] = Valued("--language", "NAME",
            "A system language, such as English, ChineseSimplified or Japanese. Default: the operating system's."),
        [nameof(AppSettings.FirstScene)] = Valued("--scene", "NAME",
            $"Open this scene first: {string.Join(", ", TikloApp.SceneNames)}."),
        [nameof(DesktopSettings.Brush)] = Valued("--brush", "virtual|bluetooth",
            "The brush that the pointer and keys move (the default), or a real one (Linux only)."),
        [nameof(DesktopSettings.Location)] = Valued("--location", "on|off", "The location service's state. Default: on."),
        [nameof(AppSettings.ServerHost)] = Valued("--server", "HOST",
            "Use the service on this host, not the one inside the app."),
        [nameof(DesktopSettings.Listen)] = Valued("--listen", "ADDRESS",
            "The loopback address of the service inside the app. Default: 127.0.0.1. "
            + "A second copy of the app needs another, and a data folder of its own."),
    };

    /// <summary>Starts the app, unless help was asked for. Returns the exit code.</summary>
    /// <param name="start">Is given the data folder, and the settings that the options override.</param>
    public static int Run(string[] arguments, Action<DataFolder, JsonObject> start)
    {
        var command = new RootCommand("Tiklo, a tooth-brushing companion for children.") { Data, Verbose };
        foreach (var option in BySetting.Values)
            command.Add(option);
        command.SetAction(given =>
        {
            Log.Verbose = given.GetValue(Verbose);
            // The folder stays held until start returns, so start has to run the app to its end
            // before returning.
            using var folder = DataFolder.Open(given.GetValue(Data));
            start(folder, OverridesIn(given));
        });

        var parsed = command.Parse(arguments);
        // Only the first error is reported, and the action is not run.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        // With the library's handler off, exceptions from the action, such as a StartupException
        // from opening the folder, reach the caller. The null timeout keeps the library from
        // handling termination signals itself.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    static JsonObject OverridesIn(ParseResult given)
    {
        var overrides = new JsonObject();
        foreach (var (setting, option) in BySetting)
        {
            // Options that were not given are left out, so they override nothing. "--brush
            // bluetooth" alone gives just Brush with the value "bluetooth". Values are passed on
            // as text, unchecked here.
            if (given.GetValue(option) is { } value)
                overrides[setting] = value;
        }

        return overrides;
    }

    static Option<string> Valued(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };
}
