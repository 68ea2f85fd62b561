using Tiklo.App.Backend;
using Tiklo.App.Records.Teeth;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Records.Calendar;

/// <summary>One day of one child: its two sessions, and the record of the one that was chosen.</summary>
public sealed class TrackingPage : Component
{
    const float EmptyOpacity = 0.3f;

    public required ChildBadge Child { get; init; }
    public required Text Day { get; init; }
    public required SessionButton Morning { get; init; }
    public required SessionButton Evening { get; init; }
    public required BrushRecord Record { get; init; }
    public required Group FlatPanels { get; init; }

    /// <summary>Why the teeth have no colour: no session is chosen yet, or the chosen one came without its teeth.</summary>
    public required SceneObject ChooseHint { get; init; }
    public required SceneObject EmptyHint { get; init; }

    /// <summary>Sends a request that ends when the page closes, so that a late reply cannot pass for another day's.</summary>
    public void Ask(string key, RequestBody body) =>
        StartRoutine(BackServer.GetInstance().SelectRoutine(key, body, UIManager.GetInstance().notice.TellIfFailed));

    public void ResetTimes()
    {
        Morning.Reset();
        Evening.Reset();
    }

    protected override void OnCreated() => ResetTimes();

    protected override void OnLateUpdate()
    {
        Morning.Chosen.SetActive(Record.HasArrived && Record.isAM);
        Evening.Chosen.SetActive(Record.HasArrived && !Record.isAM);
        ChooseHint.SetActive(!Record.HasArrived);
        EmptyHint.SetActive(Record.HasArrived && !Record._rotate._datahas);
        FlatPanels.Opacity = Record._rotate._datahas ? 1 : EmptyOpacity;
    }
}
