/*
 * Walks by reflection from two kinds of root, the components outside the current scene and the
 * static fields of the app's assembly, and reports each path that ends at a destroyed component or
 * scene object. In starts the walk, Follow decides whether a value is a find or something to go
 * into, and PartsOf gives its parts. All roots share one set of visited objects, so cycles end.
 */
using System.Collections;
using System.Reflection;

namespace Tiklo.App.Tests.Robustness;

/// <summary>Finds what the app's statics and kept objects still hold of scenes that have gone.</summary>
static class Leftovers
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Statics of an open generic type cannot be read without its type arguments, and constants
    /// hold no objects.
    /// </summary>
    static readonly FieldInfo[] StaticFields =
    [
        .. typeof(TikloApp).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Own | BindingFlags.Static)).Where(field => !field.IsLiteral),
    ];

    /// <summary>The way to each destroyed component or object, such as "BackServer.RegBackEvent() > message".</summary>
    public static List<string> In(TestApp app)
    {
        List<string> found = [];
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in app.All<Component>().Where(each => !each.Object.IsWithin(app.World.Scenes.Root)))
            FollowParts(component, component.GetType().Name);
        foreach (var field in StaticFields)
            Follow(field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}");
        return found;

        void Follow(object? held, string way)
        {
            // A destroyed object is never marked as seen, so each holder of it is reported. A live
            // component is not entered from here.
            if (held is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true })
                found.Add($"{way} > {held.GetType().Name}");
            else if (held is not (null or Component) && seen.Add(held))
                FollowParts(held, way);
        }

        void FollowParts(object held, string way)
        {
            foreach (var (name, part) in PartsOf(held))
                Follow(part, way + name);
        }
    }

    public static bool IsHandler(string way) => way.Contains("()");

    /// <summary>
    /// Dictionaries must come before other collections: as plain items they would yield key-value
    /// pairs, whose fields are not searched.
    /// </summary>
    static IEnumerable<(string Name, object? Part)> PartsOf(object held) => held switch
    {
        Delegate handlers => handlers.GetInvocationList().Select(handler => ("()", handler.Target)),
        IDictionary table => table.Keys.Cast<object?>().Concat(table.Values.Cast<object?>()).Select(item => ("[]", item)),
        IEnumerable items when held.GetType().IsArray || held.GetType().Namespace == typeof(List<>).Namespace =>
            items.Cast<object?>().Select(item => ("[]", item)),
        _ => FieldsOf(held.GetType()).Select(field => ($".{field.Name}", field.GetValue(held))),
    };

    /// <summary>
    /// Reflection leaves out a base class's private fields, so each level is asked for its own, up
    /// to the first type outside the app.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type?.Assembly == typeof(TikloApp).Assembly
        ? type.GetFields(Own | BindingFlags.Instance).Concat(FieldsOf(type.BaseType))
        : [];
}
