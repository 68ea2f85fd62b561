using System.Reflection;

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
            foreach (var template in everything.AllBelow<Component>().SelectMany(TemplatesOf).Distinct().ToList())
                look(scene, template.Create());
        }
    }

    static IEnumerable<Template> TemplatesOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => field.GetValue(component))
            .SelectMany(value => value as Template[] ?? (value is Template one ? [one] : []));
}
