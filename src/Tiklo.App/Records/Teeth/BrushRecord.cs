using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Records.Teeth;

/// <summary>Shows the morning or evening session that was picked in the calendar, as it arrives from the back-end.</summary>
public sealed class BrushRecord : DayRecordView
{
    public required Rotate _rotate;

    public void GetEventBrushRecordCallBackAM(BrushDataAM reply) => Show(reply.amBrushDataArray, morning: true);

    public void GetEventBrushRecordCallBackPM(BrushDataPM reply) => Show(reply.pmBrushDataArray, morning: false);

    /// <summary>Shows no record at all, until the next one arrives.</summary>
    public void Forget()
    {
        _rotate._datahas = false;
        ClearData();
        InitRecord();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Forget();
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

        (_rotate._datahas, isAM) = (true, morning);
        Record.Fill(rows);
        ShowRecord();

        // The mouth may stand turned or open.
        _rotate.Repaint();
    }
}
