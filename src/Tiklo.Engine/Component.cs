using System.Diagnostics.CodeAnalysis;

namespace Tiklo.Engine;

/// <summary>A piece of behaviour on a scene object. The world calls the methods that it overrides.</summary>
public abstract class Component
{
    bool created, started, scheduled;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a shown object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times that the object was hidden. A routine lives only while the count stands.</summary>
    internal int Spell { get; private set; }

    protected static World World => World.Current;
    protected static GameTime Time => World.Time;
    protected static Input Input => World.Input;
    protected static Host Host => World.Host;
    protected static Preferences Prefs => World.Prefs;

    /// <summary>Lets a builder hand over a component where its object is wanted.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Runs the routine up to its first wait at once. On a hidden object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Calls back after some game time, unless the object is hidden first.</summary>
    public Routine Delay(float seconds, Action callback) => StartRoutine(Routine.Delayed(seconds, callback));

    public Routine Repeat(float first, float every, Action callback) => StartRoutine(Routine.Repeated(first, every, callback));

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => World.Doom(this);

    /// <summary>When the object is first shown.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after everything built with it is enabled and before its first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnGui(Gui gui) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not called for a collider that was hidden or destroyed instead of moving away.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collider other) { }

    /// <summary>The pointer went down on a flat collider of this object, with nothing on a canvas in the way.</summary>
    protected internal virtual void OnPointerPressed() { }

    /// <summary>The app goes to the background, or comes back.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner) => Object = owner;

    /// <summary>Brings the component in line with its switch and its object. Any callback here may change either again.</summary>
    internal void Sync()
    {
        if (Object is null)
            return;

        if (!Object.IsShown || IsDestroyed)
            Spell++;
        else if (!created)
        {
            created = true;
            Guard.Run(this, static component => component.OnCreated());
        }

        var wanted = Object.IsShown && Enabled && !IsDestroyed;
        if (wanted == IsRunning)
            return;

        IsRunning = wanted;
        if (wanted && !started)
            World.Schedule.AwaitStart(this);
        SetScheduled(wanted && started);
        Guard.Run(this, wanted ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;

        started = true;
        SetScheduled(true);
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (created)
            Guard.Run(this, static component => component.OnDestroyed());
    }

    void SetScheduled(bool wanted)
    {
        if (scheduled != wanted)
            World.Schedule.Set(this, scheduled = wanted);
    }
}
