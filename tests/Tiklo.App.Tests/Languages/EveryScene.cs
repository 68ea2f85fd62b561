/*
 * Walks one app through its scenes and then its notices, and hands each built object to a
 * callback, so that a check on labels can cover them in one pass. Visit loads the scenes in turn,
 * without the loading scene, and also builds a copy of each template that TemplatesOf finds on
 * their components. The callback gets a name and the object to search from, and runs while the app
 * is still alive.
 */
using System.Reflection;
using Tiklo.App.Scenes.Start;

namespace Tiklo.App.Tests.Languages;

static class EveryScene
{
    /// <summary>Opens each scene and hands over all that it holds, hidden or not, and a copy of each template.</summary>
    public static void Visit(TestOptions options, Action<string, SceneObject> look)
    {
        using var app = TestApp.Start(options with { Draws = false });
        foreach (var scene in TikloApp.SceneNames.Where(name => name != SceneName.Loading))
        {
            app.World.Scenes.Load(scene);
            app.WaitForScene(scene);
            var everything = app.World.Objects.First();
            look(scene, everything);
            // Distinct drops a template that several components share, and ToList ends the search
            // before the first copy is built.
            foreach (var template in everything.AllBelow<Component>().SelectMany(TemplatesOf).Distinct().ToList())
                look(scene, template.Create());
        }

        // The notices that the app shows over any scene, and the one that a second copy shows alone.
        const string Folder = "/home/a-parent-with-a-long-name/.config/Tiklo";
        // The long folder runs through these messages, so the notices are seen with text that
        // takes a lot of room.
        const string Reason = $"Cannot keep the service's data in {Folder}: SQLite Error 8: 'attempt to write a readonly database'.";
        foreach (var trouble in Enum.GetValues<ServiceTrouble>())
        {
            // Null covers the notice as it reads without a log to point to.
            foreach (var log in new[] { $"{Folder}/tiklo.log", null })
            {
                ServiceNotice.Show(trouble, Reason, "127.0.0.1", log);
                look(nameof(ServiceNotice), app.World.Find(nameof(ServiceNotice))!);
            }
        }

        foreach (var failure in new[] { new IOException("No space left on device", 28), new IOException($"Access to the path '{Folder}/preferences.json' is denied.") })
        {
            QuitNotice.Show(failure);
            look(nameof(QuitNotice), app.World.Find(nameof(QuitNotice))!);
        }
        StartNotice.UnwritableFolder($"Read-only file system : '{Folder}/tiklo.lock'");
        look(nameof(StartNotice.UnwritableFolder), app.World.Find(nameof(StartNotice.UnwritableFolder))!);
        StartNotice.UnreadableSettings($"Cannot read the settings in {Folder}/settings.json: Access to the path '{Folder}/settings.json' is denied.");
        look(nameof(StartNotice.UnreadableSettings), app.World.Find(nameof(StartNotice.UnreadableSettings))!);
        SettingsNotice.ShowOnceTranslated();
        look(nameof(SettingsNotice), app.World.Find(nameof(SettingsNotice))!);
        // Build returns the notice itself, so it goes through Keep to the callback, while the
        // others are found by name.
        look(nameof(FolderInUseNotice), app.World.Keep(FolderInUseNotice.Build(Folder)));
    }

    /// <summary>
    /// Takes a field's value as an array of templates or as a single one. Null and other types give
    /// nothing, so a template in a list or a private field is not found.
    /// </summary>
    static IEnumerable<Template> TemplatesOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => field.GetValue(component))
            .SelectMany(value => value as Template[] ?? (value is Template one ? [one] : []));
}
