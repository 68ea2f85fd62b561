using Tiklo.App.Backend;

namespace Tiklo.App.Games.Reporting;

/// <summary>
/// Each child's session records that the back-end has not answered yet. A record is stored before it is posted and leaves only
/// when it is accepted or refused for good, so a quit or a kill loses none; the back-end stores a repeated record once.
/// </summary>
public sealed class SessionQueue : Component
{
    static SessionQueue? instance;

    readonly HashSet<string> underWay = [];

    public static SessionQueue Instance => instance!;

    /// <summary>The request strings of the child's waiting records, oldest first.</summary>
    public static List<string> Waiting(string childId) =>
    [
        .. Enumerable.Range(1, Math.Max(0, Prefs.GetInt(PreferenceKeys.EventCount(childId))))
            .Select(number => Prefs.GetString(PreferenceKeys.Event(childId, number)))
            .Where(record => record.Length > 0),
    ];

    /// <summary>Drops a deleted child's records.</summary>
    public static void Forget(string childId)
    {
        Store(childId, []);
        Prefs.Delete(PreferenceKeys.EventCount(childId));
    }

    public void Send(string childId, RequestBody record)
    {
        var text = record.ToRequestString();
        Store(childId, [.. Waiting(childId), text]);
        Prefs.Save();
        Post(childId, text);
    }

    /// <summary>Posts the child's waiting records again, if a network is up.</summary>
    public void Upload(string childId)
    {
        if (Host.Http.IsReachable)
            Waiting(childId).ForEach(record => Post(childId, record));
    }

    protected override void OnCreated()
    {
        if (instance is not { IsDestroyed: false })
            instance = this;
    }

    void Post(string childId, string record)
    {
        if (!underWay.Add(record))
            return;

        BackServer.GetInstance().PostToServer_Insert("t_brush_tooth_event", RequestBody.Parse(record), result =>
        {
            underWay.Remove(record);
            var waiting = Waiting(childId);
            if (result.Outcome != RequestOutcome.Unreachable && waiting.RemoveAll(record.Equals) > 0)
                Store(childId, waiting);
        });
    }

    static void Store(string childId, List<string> records)
    {
        for (var number = Prefs.GetInt(PreferenceKeys.EventCount(childId)); number > records.Count; number--)
            Prefs.Delete(PreferenceKeys.Event(childId, number));
        foreach (var (index, record) in records.Index())
            Prefs.SetString(PreferenceKeys.Event(childId, index + 1), record);
        Prefs.SetInt(PreferenceKeys.EventCount(childId), records.Count);
    }
}
