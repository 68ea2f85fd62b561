using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Records.Teeth;

/// <summary>Shows one session's record as coloured teeth.</summary>
public abstract class RecordView : Component
{
    public required RecordPainter Painter { get; init; }

    protected abstract SurfaceRecord Record { get; }

    /// <summary>Paints the outside of the mouth, and all three flat panels.</summary>
    public void ShowRecord()
    {
        BrushOutSide();
        InitRecord();
        Painter.PaintPanel(Record, Position.Outside);
        BrushInSideUp();
        BrushInSideDown();
    }

    public void BrushOutSide() => Painter.PaintMouth(Record, Position.Outside);

    public void BrushInSide() => Painter.PaintMouth(Record, Position.Inside);

    public void BrushBiting() => Painter.PaintMouth(Record, Position.Biting);

    /// <summary>Paints the flat panel of the inside surfaces.</summary>
    public void BrushInSideUp() => Painter.PaintPanel(Record, Position.Inside);

    /// <summary>Paints the flat panel of the biting surfaces.</summary>
    public void BrushInSideDown() => Painter.PaintPanel(Record, Position.Biting);

    /// <summary>Paints the flat panels red, which is how a surface stays when the record lacks it.</summary>
    public void InitRecord() => Painter.FillPanels(RecordColours.Flat.Red);

    /// <summary>Takes the record off the mouth.</summary>
    public void ClearData() => Painter.ClearMouth();
}
