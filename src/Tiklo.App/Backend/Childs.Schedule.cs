using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Backend;

// The child's brushing schedule.
public sealed partial class Childs
{
    /// <summary>The inside, outside and biting values by tooth letter.</summary>
    public Dictionary<string, int[]> BrushSchedule = [];

    public void StartToSelectDefineTime()
    {
        var session = UserInfoManager.GetInstance();
        if (Host.Http.IsReachable && session.IsLoggedIn)
            SelectBrushDefineTime();
        else
            session.ReadBrushScheduleFromLocal(this);
    }

    public void SelectBrushDefineTime()
    {
        var body = RequestBody.ForChild(tikloerId);
        Log.Debug($"================={body}");

        // An empty schedule names no child, so the shared callback list could not tell whose it is.
        BackServer.GetInstance().PostTo_SelectInfo("selectChildsDefineTime", body, result =>
        {
            if (result.Accepted && Prefs.HasKey(PreferenceKeys.Name(tikloerId)))
                GetDefineTimeInofCallBack(result.Text);
        });
    }

    public void GetDefineTimeInofCallBack(string backInfo)
    {
        var entries = ReplyJson.ReadSchedule<DefineTime>(backInfo);
        if (entries.Exists(entry => entry.t_tikloer_id != tikloerId))
            return;

        var teeth = new Dictionary<string, int[]>();
        foreach (var tooth in entries.Chunk(StoredSchedule.SurfacesPerTooth))
        {
            if (tooth.Length < StoredSchedule.SurfacesPerTooth)
                break;
            if (tooth[^1].t_toooth_id is not [var letter, ..]
                || !teeth.TryAdd($"{letter}", [.. tooth.Select(surface => surface.t_define_brush_tooth_time)]))
                return;
        }

        // The selected child shares this very map.
        BrushSchedule.Clear();
        foreach (var (letter, values) in teeth)
            BrushSchedule[letter] = values;
        SaveChildsBrushScheduleToLocal();
    }

    /// <summary>Stores the schedule, with the defaults for any tooth that it lacks.</summary>
    public void SaveChildsBrushScheduleToLocal()
    {
        Log.Debug("OnBack!");
        StoredSchedule.CompleteAndWrite(tikloerId, BrushSchedule);
    }

    public void InsertChildToothInfoToServerDataBase()
    {
        SaveChildsBrushScheduleToLocal();
        foreach (var surface in StoredSchedule.Surfaces)
        {
            BackServer.GetInstance().PostToServer_Insert("t_tooth_info",
                [("t_toooth_id", surface.Id), ("t_tikloer_id", tikloerId), ("t_define_brush_tooth_time", surface.Default)]);
        }
    }

    /// <summary>Writes the schedule to the debug log.</summary>
    public void Test()
    {
        Log.Debug($"{BrushSchedule.Count}");
        foreach (var (letter, values) in BrushSchedule.OrderBy(tooth => tooth.Key, StringComparer.Ordinal))
            Log.Debug($"{letter}:{string.Join('|', values)}");
    }

    public sealed record DefineTime(string? t_toooth_id, string? t_tikloer_id, int t_define_brush_tooth_time);
}
