namespace Tiklo.Engine;

/// <summary>
/// The running app: the open scene, the objects kept across scenes, and the frame that drives them. One at a
/// time.
/// </summary>
public sealed class World : IDisposable
{
    readonly SceneObject top = new();
    readonly Component timekeeper;
    readonly Queue<SceneObject> doomedObjects = new();
    readonly Queue<Component> doomedComponents = new();
    readonly Painter painter = new();
    readonly Action<Component> callGui;
    bool inBackground, toldOfQuit, quitUnsaved;

    public World(Host host, IEnumerable<SceneDefinition> scenes)
    {
        Current = this;
        Host = host;
        Prefs = new(host.DataFile("preferences.json"), host.Clock);
        Files = new(host.Clock);
        Scenes = new(this, top, scenes);
        Routines = new(Time);
        Controls = new(Input, Layers);
        Gui = new(Input);
        Sounds = new(host.Audio, Time);
        callGui = component => component.OnGui(Gui);
        timekeeper = top.Add(new Timekeeper());
    }

    public static World Current { get; private set; } = null!;

    public Host Host { get; }
    public Preferences Prefs { get; }

    /// <summary>Files that must reach the disk, held while they cannot.</summary>
    public UnsavedFiles Files { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public ControlRouter Controls { get; }
    public Gui Gui { get; }
    public SoundMixer Sounds { get; }
    public bool QuitRequested { get; private set; }

    /// <summary>Every object: the kept ones and the open scene's.</summary>
    public IEnumerable<SceneObject> Objects => top.Tree();

    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; }
    internal ScreenLayers Layers { get; } = new();

    /// <summary>A scene or a template's copy has been built and is about to come to life.</summary>
    public event Action<SceneObject>? Built;

    /// <summary>The first shown object of that name. A search of the whole tree: not for every frame.</summary>
    public SceneObject? Find(string name) => Objects.FirstOrDefault(each => each.IsShown && each.Name == name);

    /// <summary>The shown objects with that tag. A search of the whole tree: not for every frame.</summary>
    public IEnumerable<SceneObject> Tagged(string tag) => Objects.Where(each => each.IsShown && each.Tag == tag);

    /// <summary>Lets an object outlive scene changes.</summary>
    public SceneObject Keep(SceneObject kept) => top.AddChild(kept.Parent is null ? Announce(kept) : kept);

    /// <summary>Calls back after some game time, whatever is hidden or destroyed meanwhile.</summary>
    public Routine Delay(float seconds, Action callback) => timekeeper.Delay(seconds, callback);

    /// <summary>Asks the host to end the app.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Asks the host to end the app even though what it must keep cannot be written, which is then lost.</summary>
    public void QuitUnsaved()
    {
        quitUnsaved = true;
        Quit();
    }

    /// <summary>
    /// Told, on the frame thread, that the app was asked to quit and what it must keep could not be written, so it stays
    /// open. Gets the reason. Whoever listens asks the user whether to try again or to quit all the same.
    /// </summary>
    public event Action<Exception>? QuitHeldUp;

    /// <summary>
    /// Told as the app ends with files that it could not write: their names, and why the first of them failed. What they were
    /// to keep is lost, so the host says so wherever it can, the log itself being one of the files that a full disk refuses.
    /// </summary>
    public event Action<IReadOnlyList<string>, Exception>? EndedUnsaved;

    /// <summary>
    /// For the host, once quitting has been asked for: whatever must be kept is written, then every component hears of the
    /// quit, once, and what that gave them to keep (a partial record of a game left half-way, say) is written too. Returns
    /// whether the app may end now. If not, the quit is called off and <see cref="QuitHeldUp"/> is told.
    /// </summary>
    public bool ReadyToQuit()
    {
        if (quitUnsaved || QuitHeldUp is null)
            return true;

        // A quit that is held tells nobody: a game that heard of it would record itself as left, though the child plays on.
        var failure = SaveKept().Failure;
        if (failure is null && !toldOfQuit)
        {
            TellOfQuit();
            failure = SaveKept().Failure;
        }

        if (failure is null)
            return true;

        QuitRequested = false;
        Log.Warning($"The app stays open, since what it must keep could not be written: {failure.Message}");
        QuitHeldUp(failure);
        return false;
    }

    /// <summary>What changed in this frame leaves for the disk, and what could not be written before is tried again.</summary>
    public void StoreChanges()
    {
        Prefs.Store();
        Files.Retry();
    }

    public void SetInBackground(bool background)
    {
        if (inBackground != background)
            Tell(component => component.OnAppPause(background));
        inBackground = background;
    }

    /// <summary>Runs one frame. Without a renderer nothing is drawn and all else is the same.</summary>
    public void Step(float seconds, IRenderer? renderer)
    {
        Time.Advance(seconds);
        Host.Frames.Run();
        Input.BeginFrame();
        Guard.Run(Controls, static controls => controls.Route());
        if (Input.PointerPressed && !Controls.PointerIsBlocked)
            Physics.Flat.Press(Input.Pointer);
        Schedule.RunStarts();

        Physics.MoveBodies(Time.Delta);
        while (Time.TakeFixedStep())
        {
            Schedule.FixedSteps.Run(static component => component.OnFixedStep());
            Physics.Step();
        }

        Physics.Flat.Glide(Time.SinceFixedStep / GameTime.FixedStep);
        Schedule.RunStarts();
        Schedule.Updates.Run(static component => component.OnUpdate());
        Routines.Resume(atEndOfFrame: false);
        Schedule.RunStarts();
        Schedule.LateUpdates.Run(static component => component.OnLateUpdate());
        Gui.Clear();
        Schedule.GuiEvents.Run(callGui);

        Layers.Arrange();
        if (renderer is not null)
            Guard.Run((World: this, renderer), static frame => frame.World.Draw(frame.renderer));

        Routines.Resume(atEndOfFrame: true);
        DestroyDoomed();
        Scenes.Advance();
        Sounds.ReleaseFinished();
        StoreChanges();
    }

    /// <summary>Ends the app: every component hears of it and is then destroyed.</summary>
    public void Dispose()
    {
        TellOfQuit();
        Scenes.Root.DestroyNow();
        top.DestroyNow();
        Sounds.StopAll();
        var (failure, lost) = SaveKept();
        if (failure is null)
            return;
        Log.Warning($"The app ends with these files not written, and what they were to keep is lost: {string.Join(", ", lost)}. {failure.Message}");
        EndedUnsaved?.Invoke(lost, failure);
    }

    /// <summary>Writes what must be kept. Returns why it could not be, or null, and the files still not written.</summary>
    (Exception? Failure, List<string> Unsaved) SaveKept()
    {
        var failure = Files.Save();
        List<string> unsaved = [.. Files.Held];
        if (!Prefs.Save(out var prefsFailure))
        {
            failure ??= prefsFailure ?? new IOException("The preferences could not be written.");
            unsaved.Add(Prefs.Path);
        }

        return (failure, unsaved);
    }

    void TellOfQuit()
    {
        if (!toldOfQuit)
            Tell(static component => component.OnAppQuit());
        toldOfQuit = true;
    }

    internal SceneObject Announce(SceneObject built)
    {
        Built?.Invoke(built);
        return built;
    }

    internal void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    internal void Doom(Component doomed) => doomedComponents.Enqueue(doomed);

    void Draw(IRenderer renderer)
    {
        painter.Begin(renderer);
        Layers.Paint(painter);
        Gui.Paint(painter);
    }

    void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.Finish();
            component.Object.components.Remove(component);
        }

        while (doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    void Tell(Action<Component> news)
    {
        foreach (var component in top.AllBelow<Component>().Where(each => each.IsRunning).ToList())
            Guard.Run(component, news);
    }

    /// <summary>Owns the delayed calls that belong to no object.</summary>
    sealed class Timekeeper : Component;
}
