using Tiklo.App.Games.Session;

namespace Tiklo.App.Records.LastSession;

/// <summary>Reads the last-session file once, shows its date and has the outside of the teeth painted.</summary>
public sealed class TMPreadTheLastSession : Component
{
    public TMPLastTikloSession? lastTikloSessionData;
    public required Text dataPlace;

    /// <summary>For a scene that gives the date in Chinese or Japanese a label of its own.</summary>
    public Text? dataPlaceC, dataPlaceJ;
    public required ChangeColorOnTeethScript changeColor;
    public bool colorSet;

    protected override void OnStart()
    {
        lastTikloSessionData = LastSessionFile.Read();
        if (lastTikloSessionData is null)
            return;

        foreach (var label in new[] { dataPlace, dataPlaceC, dataPlaceJ })
            label?.Value = lastTikloSessionData.date ?? "";
    }

    protected override void OnUpdate()
    {
        if (colorSet || lastTikloSessionData is null)
            return;

        colorSet = true;
        changeColor.SetTikloFactorColor(lastTikloSessionData);
    }
}
