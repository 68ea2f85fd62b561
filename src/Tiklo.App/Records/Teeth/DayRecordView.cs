namespace Tiklo.App.Records.Teeth;

/// <summary>A record view that holds a day's morning and evening, and shows one of them.</summary>
public abstract class DayRecordView : RecordView
{
    public readonly SurfaceRecord BrushRecordAM = new(), BrushRecordPM = new();

    public bool isAM = true;

    protected override SurfaceRecord Record => isAM ? BrushRecordAM : BrushRecordPM;

    protected override void OnEnabled() => Log.Debug("data of teeth！");
}
