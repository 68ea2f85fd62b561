namespace Tiklo.Engine.Scheduling;

/// <summary>The components that one callback goes to, in the order they joined. They may join and leave while it runs.</summary>
sealed class Phase(string callback)
{
    readonly List<Component?> members = [];

    public string Callback => callback;

    public void Add(Component component) => members.Add(component);

    public void Remove(Component component) => members[members.LastIndexOf(component)] = null;

    public void Run(Action<Component> call)
    {
        members.RemoveAll(static member => member is null);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
                Guard.Run(member, call);
        }
    }
}
