/*
 * Turns the text of a back-end reply into the event that the app listens to. Dispatch goes by the
 * kind of request first and by its key second: selects are looked up in SelectHandlers, checks go
 * to DispatchCheck, and of the remaining kinds only the t_tikloer_info key has an effect. Some
 * events carry the reply as it came, others an object or single values read from it. Listeners run
 * synchronously, inside the call to Dispatch.
 */
using Tiklo.App.Backend.Replies;
using static Tiklo.App.Backend.Replies.ReplyJson;

namespace Tiklo.App.Backend;

// Which reply raises which event.
public sealed partial class BackServer
{
    /// <summary>
    /// The server is a parameter, so one static table serves each instance and finds the listeners
    /// at the moment of the reply. Entries made with Reading parse the reply even if nobody
    /// listens. A new select needs an entry here, or its reply is dropped.
    /// </summary>
    static readonly Dictionary<string, Action<BackServer, string>> SelectHandlers = new()
    {
        ["selectMyAccount"] = (server, reply) => server.OnSelectUserInfoBackEvent?.Invoke(reply),
        ["selectShopInfo"] = (server, reply) => server.OnSelectGoldInfo?.Invoke(reply),
        ["selectChildsInfo"] = (server, reply) => server.OnSelectChildsInfoEvent?.Invoke(reply),
        ["selectChildFriends"] = (server, reply) => server.OnSelectChildFriendsInfoEvent?.Invoke(reply),
        ["selectFriendsInfo"] = (server, reply) => server.OnSelectFriendsInfoEvent?.Invoke(reply),
        ["selectPendings"] = (server, reply) => server.onSelectPendings?.Invoke(reply),
        ["selectMessage"] = (server, reply) => server.onMessageRequest?.Invoke(reply),
        ["selectYes"] = (server, reply) => server.onRequestYes?.Invoke(reply),
        ["selectNo"] = (server, reply) => server.onRequestNo?.Invoke(reply),
        ["retargetMessage"] = (server, reply) => server.onTargetTable?.Invoke(reply),
        ["selectChildsDefineTime"] = (server, reply) => server.BackMessageOnSelectDefineTime?.Invoke(reply),
        ["selectChildsShopInfo"] = (server, reply) => server.selectChildsShopInfoEvent?.Invoke(reply),

        // The one record that is read only while somebody listens.
        ["selectAccountName"] = (server, reply) => server.OnSelectFriendName?.Invoke(Read<FriendInfo>(reply).ToString()),

        ["selectMonthPoints"] = Reading<MonthPointList>((server, points) => server.OnSelectPointMonth?.Invoke(points)),
        ["selectWeekPoints"] = Reading<WeekPointList>((server, points) => server.OnSelectPointWeek?.Invoke(points)),
        ["selectFirstdayToTodayByWhere"] = Reading<DaysofarArray>((server, days) => server.OnSelectEventAll?.Invoke(days)),
        ["selectMaxPoint"] = Reading<Point>((server, best) => server.OnSelectEventPoint?.Invoke(best.t_point)),
        ["selectTikloerTimeAM"] = Reading<TimeAM>((server, am) =>
            server.OnSelectEventAM?.Invoke(am.t_brush_tooth_event_time, am.t_data_id)),
        ["selectTikloerTimePM"] = Reading<TimePM>((server, pm) =>
            server.OnSelectEventPM?.Invoke(pm.t_brush_tooth_event_time, pm.t_data_id)),
        ["selectBrushTimeAM"] = Reading<BrushDataAM>((server, data) =>
        {
            // Comes before the event, so that when the check throws, no listener sees the data.
            RequireList("am", data.amBrushDataArray);
            server.OnSelectEventDataAM?.Invoke(data);
        }),
        ["selectBrushTimePM"] = Reading<BrushDataPM>((server, data) =>
        {
            // The evening list is checked in the same order as the morning one: first the list,
            // then the event.
            RequireList("pm", data.pmBrushDataArray);
            server.OnSelectEventDataPM?.Invoke(data);
        }),
        ["selectToothStatus"] = Reading<AlltoothStatusArray>((server, statuses) =>
        {
            // Here it is the list within the reply, tooth_info, that is checked before the whole
            // object is passed on.
            RequireList("ay", statuses.tooth_info);
            server.OnSelectToothStatus?.Invoke(statuses);
        }),
    };

    /// <summary>Gets the reply to "selectChildsDefineTime".</summary>
    public Action<string>? BackMessageOnSelectDefineTime;

    /// <summary>
    /// As events these can be raised only by this class, and others can just add or remove a
    /// listener. The plain delegate above can also be replaced or called from outside.
    /// </summary>
    public event BackMessageRegister? RegBackEvent;
    public event BackMessageLogin? LogBackEvent;
    public event BackMessageFindBackPass? FindPassBackEvent;
    public event BackMessageTikloerInsertInfo? TikloerInsertInfoEvent;
    public event BackMessageOnSelectUserInfo? OnSelectUserInfoBackEvent;
    public event BackMessageOnGoldInfo? OnSelectGoldInfo;
    public event BackMessageOnSelectChildsnfo? OnSelectChildsInfoEvent;
    /// <summary>
    /// Gets the text that FriendInfo.ToString makes of the reply, not the reply itself.
    /// </summary>
    public event BackMessageOnSelectFriendName? OnSelectFriendName;
    public event BackMessageOnSelectFriendsInfo? OnSelectFriendsInfoEvent;
    public event BackMessageOnSelectChildFriendsInfo? OnSelectChildFriendsInfoEvent;
    public event BackMessageOnSelectPointMonth? OnSelectPointMonth;
    public event BackMessageOnSelectPointWeek? OnSelectPointWeek;
    public event BackMessageOnSelectToothStatus? OnSelectToothStatus;
    /// <summary>
    /// Gets two values taken out of the reply, the time and the data id, as does its evening
    /// counterpart.
    /// </summary>
    public event BackMessageOnSelectEventAM? OnSelectEventAM;
    public event BackMessageOnSelectEventPM? OnSelectEventPM;
    public event BackMessageOnPendings? onSelectPendings;
    public event BackMessageOnRequestYes? onRequestYes;
    /// <summary>
    /// Shares its delegate type with onRequestYes, so a change to that type reaches both the
    /// selectYes and the selectNo entry.
    /// </summary>
    public event BackMessageOnRequestYes? onRequestNo;
    public event BackMessageOnMessage? onMessageRequest;
    public event BackMessageOnSelectEventAll? OnSelectEventAll;
    public event BackMessageOnTargetTable? onTargetTable;
    /// <summary>
    /// Gets only the t_point of the reply, not the Point object.
    /// </summary>
    public event BackMessageOnSelectEventPoint? OnSelectEventPoint;
    public event BackMessageOnSelectDataAM? OnSelectEventDataAM;
    public event BackMessageOnSelectDataPM? OnSelectEventDataPM;
    public event BackMessageOnSelectChildsShopInfo? selectChildsShopInfoEvent;

    /// <summary>
    /// The kind decides before the key does: t_tikloer_info sent as a select would be looked up in
    /// the table and never reach the last branch. The body is needed only to conceal parts of what
    /// is logged.
    /// </summary>
    void Dispatch(Kind kind, string key, RequestBody body, string reply)
    {
        // The reply passes through the body's Conceal before it reaches the log; the listeners
        // below still get it unchanged.
        if (key == "selectChildsShopInfo")
            Log.Debug($"==================查询结果===================:\n{body.Conceal(reply)}");

        // A key that the table lacks yields null, and the reply is dropped without an error or a
        // log line.
        if (kind == Kind.Select)
            SelectHandlers.GetValueOrDefault(key)?.Invoke(this, reply);
        else if (kind == Kind.Check)
            DispatchCheck(key, body, Read<Msg>(reply).ToString());
        else if (key == "t_tikloer_info")
        {
            // Listeners get the raw reply before the child's id is read from it, so a failure in
            // the next line reaches the caller after they have already run.
            TikloerInsertInfoEvent?.Invoke(reply);
            Required(Read<Childs.GetChildID>(reply).t_tikloer_id);
        }
    }

    /// <summary>
    /// Expects the message already read out of the reply, as Dispatch does for each check. A key
    /// other than the two named here counts as a password search, so a new kind of check needs a
    /// branch of its own before the last one.
    /// </summary>
    void DispatchCheck(string key, RequestBody body, string msg)
    {
        if (key == "regsiteredCheck")
            RegBackEvent?.Invoke(msg);
        else if (key == "loginCheck")
            LogBackEvent?.Invoke(msg);
        else
        {
            // Of the three outcomes only this one is logged, and the message is concealed first.
            Log.Debug(body.Conceal(msg));
            FindPassBackEvent?.Invoke(msg);
        }
    }

    /// <summary>
    /// Wraps a typed handler as one that takes text. The wrapper is made once, when the table is
    /// built, while the parsing happens anew for each reply.
    /// </summary>
    static Action<BackServer, string> Reading<T>(Action<BackServer, T> raise) where T : class =>
        (server, reply) => raise(server, Read<T>(reply));

    /// <summary>
    /// Returns nothing, since callers go on with the list they passed in; the label serves only the
    /// log.
    /// </summary>
    static void RequireList<T>(string label, List<T>? list)
    {
        // Required has to come before Count, because the list is null when the reply leaves it
        // out.
        var size = Required(list).Count;
        Log.Debug($"{label} data size{size}");
    }
}
