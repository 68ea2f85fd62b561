using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Records.Teeth;

/// <summary>Shows the morning or evening session that was picked in the calendar, as it arrives from the back-end.</summary>
public sealed class BrushRecord : DayRecordView
{
    public required Rotate _rotate;

    /// <summary>A session's record has come since the view was opened.</summary>
    public bool HasArrived { get; private set; }

    public void GetEventBrushRecordCallBackAM(BrushDataAM reply) => Show(reply.amBrushDataArray, morning: true);

    public void GetEventBrushRecordCallBackPM(BrushDataPM reply) => Show(reply.pmBrushDataArray, morning: false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        HasArrived = false;
        ShowNothing();
        BackServer.GetInstance().OnSelectEventDataAM += GetEventBrushRecordCallBackAM;
        BackServer.GetInstance().OnSelectEventDataPM += GetEventBrushRecordCallBackPM;
    }

    protected override void OnDisabled()
    {
        BackServer.GetInstance().OnSelectEventDataAM -= GetEventBrushRecordCallBackAM;
        BackServer.GetInstance().OnSelectEventDataPM -= GetEventBrushRecordCallBackPM;
        ClearData();
    }

    void Show(List<BrushData>? rows, bool morning)
    {
        if (rows is null)
            return;

        (HasArrived, isAM) = (true, morning);
        Record.Fill(rows);

        // A session that was played offline is sent later without its teeth. That does not make them all unbrushed.
        if (rows.Count == 0)
        {
            ShowNothing();
            return;
        }

        _rotate._datahas = true;
        ShowRecord();

        // The mouth may stand turned or open.
        _rotate.Repaint();
    }

    void ShowNothing()
    {
        _rotate._datahas = false;
        ClearData();
        Painter.FillPanels(RecordColours.Flat.Blank);
    }
}
