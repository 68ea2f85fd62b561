using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Games.Reporting;

/// <summary>
/// All that one brushing game tells the back-end about the selected child's session. A guest has no records there, so a guest's
/// report sends and stores nothing.
/// </summary>
/// <param name="gameName"><see cref="CastleGame"/> or <see cref="PlaneGame"/>.</param>
/// <param name="curTime">The session's local time.</param>
public sealed class SessionReport(string gameName, DateTime curTime)
{
    public const string CastleGame = "乌米朵", PlaneGame = "打飞机";

    const int ShortestPartialSeconds = 15;

    Dictionary<string, int> ToothStatusDic = [];
    bool recordPosted;

    public SessionStamp Stamp { get; } = new(SceneInfoSync.Instance.TikloerId, curTime);

    /// <summary>The game has ended and <see cref="Finish"/> has sent what there was to send.</summary>
    public bool submitted { get; private set; }

    string ChildId => Stamp.ChildId;

    bool IsGuest => ChildId.Length == 0;

    static BackServer Server => BackServer.GetInstance();

    /// <summary>Fetches what the reports will need: the tooth statuses and the inventory. Call it as the game starts.</summary>
    public void Begin()
    {
        if (IsGuest)
            return;

        GetToothStatusdata();
        ShopItem.GetInstance().EnsureLoaded(ChildId);
    }

    /// <summary>Posts surfaces' brushing values, for the teeth that the child is known to have.</summary>
    /// <param name="rows">Each tooth, "A" to "T" or "1" to "32", its placement, "outside", "inside" or "up", and value.</param>
    public void PostRows(IEnumerable<(string Tooth, string Placement, int Value)> rows)
    {
        var posted = new List<RequestBody>();
        foreach (var (tooth, placement, value) in rows)
        {
            if (IsGuest || ToothStatusDic.GetValueOrDefault(tooth) != ToothStatus.Present)
                continue;

            RequestBody row =
            [
                ("t_toooth_id", $"{tooth}_{placement}"),
                ("t_tikloer_id", ChildId),
                ("t_brush_tooth_time", Stamp.TimeText),
                ("t_brush_tooth_duration", value),
                ("t_data_id", Stamp.Id),
            ];
            posted.Add(row);
            Log.Debug($"{row}");
        }

        if (posted.Count > 0)
            SessionQueue.Instance.SendRows(ChildId, posted);
    }

    /// <summary>Posts the session record, the new total and the new gold. Only the first call counts.</summary>
    public void Finish(float seconds, int score)
    {
        if (submitted)
            return;

        submitted = true;
        SceneInfoSync.Instance.RecordScore(score);
        if (IsGuest)
            return;

        PostRecord(seconds, score, logPrefix: "");

        // The stored total is ahead when the child has played since being selected.
        var stored = World.Current.Prefs.GetInt(PreferenceKeys.TotalScore(ChildId));
        var total = Math.Max(SceneInfoSync.Instance.totalScore, stored) + score;
        Log.Debug($"new total score is {total}");
        SessionQueue.Instance.Earn(ChildId, score, total);
    }

    /// <summary>For an exit or a quit: records an unfinished game that lasted long enough. It earns nothing.</summary>
    public void PostPartial(float seconds, int score)
    {
        if (!IsGuest && seconds >= ShortestPartialSeconds)
            PostRecord(seconds, score, logPrefix: "partial session");
    }

    /// <summary>Starts from the statuses last received, so that a game played offline knows which rows to keep.</summary>
    void GetToothStatusdata()
    {
        Log.Debug("清除表");
        ToothStatusDic = ToothStatusCache.Read(ChildId);

        var body = RequestBody.ForChild(ChildId);

        // The reply event would also bring a late answer about the child who played before.
        Server.PostTo_SelectInfo("selectToothStatus", body, result =>
        {
            if (result.Accepted)
                AddToothStatusDicdata(ReplyJson.Read<AlltoothStatusArray>(result.Text));
        });
        Log.Debug($"这里的Info{body}");
    }

    void AddToothStatusDicdata(AlltoothStatusArray ay)
    {
        ay.WriteToLog();
        ToothStatusDic = ToothStatusCache.Store(ChildId, ay) ?? ToothStatusDic;
    }

    void PostRecord(float seconds, int score, string logPrefix)
    {
        if (recordPosted)
            return;

        recordPosted = true;
        RequestBody record =
        [
            ("t_tikloer_id", ChildId),
            ("t_brush_tooth_event_duration", (int)seconds),
            ("t_point", score),
            ("t_brush_tooth_event_time_interval", Stamp.Interval),
            ("t_brush_tooth_event_time", Stamp.TimeText),
            ("t_data_id", Stamp.Id),
            ("t_brush_tooth_game_name", gameName),
        ];
        SessionQueue.Instance.Send(ChildId, record);
        Log.Debug($"{logPrefix}{record}");
    }
}
