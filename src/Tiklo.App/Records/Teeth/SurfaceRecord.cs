using Tiklo.App.Backend.Replies;
using Tiklo.App.Games.Session;
using TikloSDK;

namespace Tiklo.App.Records.Teeth;

/// <summary>How well each tooth surface was brushed in one session: a grade, or seconds.</summary>
public sealed class SurfaceRecord
{
    readonly Dictionary<string, float> values = [];

    /// <summary>Takes the back-end's rows. Of several for one surface, the first counts.</summary>
    public void Fill(IEnumerable<BrushData> rows)
    {
        values.Clear();
        foreach (var (id, value) in rows)
        {
            if (id is not null)
                values.TryAdd(id, value);
        }
    }

    public void Fill(TMPLastTikloSession session) => Fill(
        from letter in ToothLetters.All
        from side in Enum.GetValues<ToothSurfaceScript.Position>()
        let surface = new SurfaceId(letter, side)
        where session[surface.Short] != TMPLastTikloSession.NotGraded
        select new BrushData(surface.Long, session[surface.Short]));

    /// <summary>A primary tooth's value or, once that tooth has gone, the value of the permanent tooth in its place.</summary>
    public float? ValueOf(SurfaceId surface)
    {
        if (values.TryGetValue(surface.Long, out var value))
            return value;

        Log.Debug("NotContainsKey!");
        var successor = surface with { Tooth = $"{ToothLetters.SuccessorOf(surface.Tooth)}" };
        if (values.TryGetValue(successor.Long, out value))
            return value;

        Log.Debug("childNotContainsKey!");
        return null;
    }
}
