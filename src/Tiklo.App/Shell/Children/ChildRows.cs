using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Children;

/// <summary>Either list of children, read as the records that its rows carry.</summary>
public static class ChildRows
{
    /// <summary>The records on a list's rows, top to bottom.</summary>
    public static List<Childs> Rows(this SceneObject list) =>
        [.. list.Children.Where(row => row.IsActive).Select(row => row.Get<Childs>()).OfType<Childs>()];

    /// <summary>Takes the row off its list at once; the object itself lasts until the frame ends.</summary>
    public static void RemoveRow(this Childs row) => row.Object.Hidden().Destroy();
}
