namespace Tiklo.Engine.Controls;

/// <summary>A choice from a list that opens over everything else.</summary>
/// <param name="buildList">
/// Builds the open list, on a canvas of its own. It calls <see cref="Choose"/> or <see cref="Close"/>.
/// </param>
public sealed class Dropdown(Text caption, Func<Dropdown, SceneObject> buildList) : Control
{
    SceneObject? list;
    int chosen;

    public Text Caption => caption;

    /// <summary>Raised whenever the value changes, by a person or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Show(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            Show(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Hidden().Destroy();
        list = null;
    }

    protected override void OnDisabled() => Close();

    internal override void Activate() => list ??= World.Scenes.Root.AddChild(World.Announce(buildList(this)));

    void Show(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Value = Options.ElementAtOrDefault(chosen) ?? "";
    }
}
