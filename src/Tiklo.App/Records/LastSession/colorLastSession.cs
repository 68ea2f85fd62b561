/*
 * On start, paints the mouth and flat panels from the record that lastbrush fills from the saved
 * session on its creation.
 */
using Tiklo.App.Records.Teeth;

namespace Tiklo.App.Records.LastSession;

/// <summary>Shows the last session's record.</summary>
public sealed class colorLastSession : RecordView
{
    public required lastbrush lastData;

    protected override SurfaceRecord Record => lastData.BrushrecordLocal;

    protected override void OnStart()
    {
        Log.Debug(lastData.Object.Name);
        ShowRecord();
    }
}
