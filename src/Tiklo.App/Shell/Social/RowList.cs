namespace Tiklo.App.Shell.Social;

/// <summary>A list that shows one row for each item.</summary>
/// <param name="whenEmpty">Shown in place of the rows while there are none.</param>
public sealed class RowList<T>(SceneObject content, Func<T, SceneObject> row, SceneObject? whenEmpty = null)
{
    public void Show(IReadOnlyList<T> items)
    {
        foreach (var old in content.Children)
            old.Hidden().Destroy();
        foreach (var item in items)
            new Template(typeof(T).Name, () => row(item)).Spawn(content);

        content.SetActive(items.Count > 0);
        whenEmpty?.SetActive(items.Count == 0);
    }
}
