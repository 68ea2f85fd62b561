/*
 * Records the callbacks that a component receives by adding a line for each to a list that the
 * test supplies. Probes that share one list show the order of callbacks across objects, and the
 * name in front tells them apart.
 */
namespace Tiklo.Engine.Tests.Support;

/// <summary>Writes down each callback that it gets, as "name callback".</summary>
public sealed class Probe(string name, List<string> notes) : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note is added, so anything the action causes to be noted comes later in
        // the list.
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnGui(Gui gui) => Note("gui");

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Object}");

    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Object}");

    protected override void OnCollisionEnter(Collider other) => Note($"hit {other.Object}");

    protected override void OnPointerPressed() => Note("pressed");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string callback) => notes.Add($"{name} {callback}");
}
