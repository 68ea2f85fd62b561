namespace Tiklo.Engine.Animation;

/// <param name="Pose">Shapes the object for a moment of the state, from 0 at its start to 1 at its end.</param>
public sealed record AnimationState(float Seconds, Action<float> Pose)
{
    public bool Loop { get; init; }

    /// <summary>The state that follows by itself.</summary>
    public string? Next { get; init; }

    public Action? Finished { get; init; }
}

/// <summary>Plays one named state at a time. The state that was added first plays whenever the object is shown.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, AnimationState> states = [];
    readonly Dictionary<(string Parameter, int Value), string> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    string? first;
    AnimationState? playing;
    float elapsed;

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The name of the state played last.</summary>
    public string? State { get; private set; }

    public AnimationState this[string name]
    {
        get => states[name];
        set => (states[name], first) = (value, first ?? name);
    }

    /// <summary>Plays a state whenever a parameter is set to a value. A trigger and a true flag count as 1.</summary>
    public Animator When(string parameter, int value, string state)
    {
        transitions[(parameter, value)] = state;
        return this;
    }

    /// <summary>Starts a state, unless it is playing already.</summary>
    public void Play(string name)
    {
        if (playing is not null && State == name)
            return;
        (State, playing, elapsed) = (name, states[name], 0);
        playing.Pose(0);
    }

    public void SetTrigger(string parameter) => SetInteger(parameter, 1);

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value)
    {
        parameters[parameter] = value;
        if (transitions.TryGetValue((parameter, value), out var state))
            Play(state);
    }

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    protected override void OnEnabled()
    {
        if (State is null && first is not null)
            Play(first);
    }

    protected override void OnDisabled() => (State, playing) = (null, null);

    protected internal override void OnUpdate()
    {
        if (playing is not { } state)
            return;

        elapsed += Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (state.Loop)
            elapsed %= state.Seconds;
        state.Pose(MathF.Min(elapsed / state.Seconds, 1));
        if (elapsed < state.Seconds)
            return;

        playing = null;
        if (state.Next is { } next)
            Play(next);
        state.Finished?.Invoke();
    }
}
