namespace TikloSDK;

/// <summary>The games' one door to the brush: it announces the surfaces touched and passes their wishes on to the link.</summary>
public sealed class TikloAPIScript : Component
{
    public delegate void ToothUpdateAction(ToothUpdateScript update);

    public enum TeethOrder { LeftToRight, RightToLeft }

    static TikloAPIScript? _instance;

    public TeethBaseScript? TeethBase;
    public LiveTikloScript? LiveTiklo;

    Action<bool>? _waitingForButtonCallback;

    /// <summary>It outlives the scene, so a subscriber must leave when it is disabled.</summary>
    public static event ToothUpdateAction? OnToothUpdate;

    /// <summary>The open scene's, if it has one.</summary>
    public static TikloAPIScript? Instance => _instance;

    public bool GameIsReady { set => LiveTiklo?.GameIsReady = value; }

    public bool SwitchUpperLower { set => LiveTiklo?.SwitchUpperLower = value; }

    public bool ManualSwitchUpperLower
    {
        get => LiveTiklo?.ManualUpperLowerChange ?? false;
        set => LiveTiklo?.ManualUpperLowerChange = value;
    }

    public void TriggerToothUpdate(ToothUpdateScript update) => OnToothUpdate?.Invoke(update);

    public void WaitingForButton(bool waiting) => _waitingForButtonCallback?.Invoke(waiting);

    public void SetWaitingForButtonCallback(Action<bool>? callback) => _waitingForButtonCallback = callback;

    public void SetTeethOrder(TeethOrder order) => TeethBase?.SetTeethOrder(order);

    // Before anything starts, so that a game can pause the brush from its own start wherever it stands in the scene.
    protected override void OnCreated()
    {
        _instance = this;
        TeethBase = World.Find(TeethBaseScript.ObjectName)?.Get<TeethBaseScript>();
        TeethBase?.TikloAPI = this;
        LiveTiklo = World.Find(LiveTikloScript.ObjectName)?.Get<LiveTikloScript>();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
