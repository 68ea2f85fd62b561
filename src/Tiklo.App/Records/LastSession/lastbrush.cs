using Tiklo.App.Games.Session;
using Tiklo.App.Records.Teeth;

namespace Tiklo.App.Records.LastSession;

/// <summary>Holds the record of the last finished monster game, which is kept on this device.</summary>
public sealed class lastbrush : DayRecordView
{
    public readonly SurfaceRecord BrushrecordLocal = new();

    protected override void OnCreated()
    {
        if (LastSessionFile.Read() is { } session)
            BrushrecordLocal.Fill(session);
    }
}
