namespace Tiklo.Engine;

/// <summary>Searches of the scene's tree. They go depth first, begin with the object itself and include hidden objects.</summary>
public static class SceneSearch
{
    public static IEnumerable<SceneObject> Tree(this SceneObject top) => top.children.SelectMany(Tree).Prepend(top);

    public static IEnumerable<T> AllBelow<T>(this SceneObject top) => top.Tree().SelectMany(each => each.components.OfType<T>());

    public static T? GetBelow<T>(this SceneObject top) where T : class
    {
        var found = top.Get<T>();
        for (var i = 0; found is null && i < top.children.Count; i++)
            found = top.children[i].GetBelow<T>();
        return found;
    }

    public static T? GetAbove<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.GetAbove<T>();

    public static bool IsWithin(this SceneObject inner, SceneObject outer) =>
        inner == outer || (inner.Parent?.IsWithin(outer) ?? false);
}
