using Tiklo.App.Games.Session;

namespace Tiklo.App.Records.Teeth;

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
