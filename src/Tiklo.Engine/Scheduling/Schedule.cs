using System.Reflection;

namespace Tiklo.Engine.Scheduling;

/// <summary>Which components take part in which phase of a frame. A component costs nothing in a phase that it ignores.</summary>
sealed class Schedule
{
    readonly Queue<Component> starting = new();
    readonly Dictionary<Type, Phase[]> phasesByType = [];

    public Phase FixedSteps { get; } = new(nameof(Component.OnFixedStep));
    public Phase Updates { get; } = new(nameof(Component.OnUpdate));
    public Phase LateUpdates { get; } = new(nameof(Component.OnLateUpdate));
    public Phase GuiEvents { get; } = new(nameof(Component.OnGui));

    public void AwaitStart(Component component) => starting.Enqueue(component);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    public void Set(Component component, bool takesPart)
    {
        var type = component.GetType();
        if (!phasesByType.TryGetValue(type, out var phases))
            phasesByType[type] = phases = PhasesOf(type);

        foreach (var phase in phases)
        {
            if (takesPart)
                phase.Add(component);
            else
                phase.Remove(component);
        }
    }

    Phase[] PhasesOf(Type type) =>
    [
        .. new[] { FixedSteps, Updates, LateUpdates, GuiEvents }.Where(phase =>
            type.GetMethod(phase.Callback, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component)),
    ];
}
