using System.Globalization;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Games.Reporting;

/// <summary>
/// All that the games have to tell the back-end about each child and that it has not answered yet: tooth rows, session records,
/// and the points and gold earned. Each is on disk before it leaves, and leaves only when it is accepted or refused for good, so
/// that neither a missing service, nor a quit, nor a full disk loses any. A kill loses only what has not reached the disk yet:
/// a zone's rows in the moment that their write takes, as they are written on another thread so as not to hold up the game,
/// and whatever a full disk is holding up. A child's waiting items go one at a time, in the order in which they were made:
/// rows, then records, then the points, then the gold.
/// </summary>
public sealed class SessionQueue : Component
{
    const string RowKey = "t_brush_tooth_data", RecordKey = "t_brush_tooth_event";

    /// <summary>Nothing says when the service is back, so whatever waits is tried again this often, in every scene.</summary>
    const float RetryEverySeconds = 30;

    static SessionQueue? instance;

    /// <summary>The children whose items are being sent now, and those whose items are to be tried again after that.</summary>
    readonly HashSet<string> sending = [], again = [];

    /// <summary>Rows that have never left, so the back-end cannot have them. Any other row may have arrived unanswered.</summary>
    readonly HashSet<string> unsent = [];

    /// <summary>Ends once the latest items kept are on disk, however long a full disk holds them up.</summary>
    Task kept = Task.CompletedTask;

    public static SessionQueue Instance => instance!;

    /// <summary>The request strings of the child's waiting session records, oldest first.</summary>
    public static List<string> Waiting(string childId) => StoredList.Records(childId).Read();

    /// <summary>The request strings of the child's waiting tooth rows, oldest first.</summary>
    public static List<string> WaitingRows(string childId) => StoredList.Rows(childId).Read();

    public static int PointsOwed(string childId) => UnsentEarnings.Points(childId).Owed;

    /// <summary>Drops a deleted child's items.</summary>
    public static void Forget(string childId)
    {
        StoredList.Records(childId).Forget();
        StoredList.Rows(childId).Forget();
        UnsentEarnings.Points(childId).Forget();
        UnsentEarnings.Gold(childId).Forget();
    }

    /// <summary>
    /// The back-end holds <paramref name="points"/> for the child now. Returns the child's total with what it has not
    /// heard of yet.
    /// </summary>
    public static int PointsHeld(string childId, int points)
    {
        var owed = UnsentEarnings.Points(childId);
        owed.Seen(points);
        return points + owed.Owed;
    }

    public void SendRows(string childId, List<RequestBody> rows)
    {
        var texts = rows.ConvertAll(row => row.ToRequestString());
        StoredList.Rows(childId).Write([.. WaitingRows(childId), .. texts]);
        unsent.UnionWith(texts);
        KeepLater(childId);
    }

    public void Send(string childId, RequestBody record)
    {
        StoredList.Records(childId).Write([.. Waiting(childId), record.ToRequestString()]);
        Keep(childId);
    }

    /// <summary>Adds what a game earned to the child's points and gold on the back-end.</summary>
    /// <param name="total">The child's new total of points, as this device knows it.</param>
    public void Earn(string childId, int earned, int total)
    {
        UnsentEarnings.Points(childId).Add(earned);
        UnsentEarnings.Gold(childId).Add(earned);
        Prefs.SetInt(PreferenceKeys.TotalScore(childId), total);
        Keep(childId);
    }

    /// <summary>Sends the child's waiting items again, if a network is up.</summary>
    public void Upload(string childId)
    {
        if (!Host.Http.IsReachable)
            return;

        if (sending.Add(childId))
            StartRoutine(SendAll(childId));
        else
            again.Add(childId);
    }

    /// <summary>Sends the waiting items of every child of the family, if a network is up.</summary>
    public void UploadAll()
    {
        foreach (var id in ChildCache.StoredIds(UserInfoManager.GetInstance().FamilyAccount))
            Upload(id);
    }

    protected override void OnCreated()
    {
        if (instance is not { IsDestroyed: false })
            instance = this;
    }

    protected override void OnStart() => Repeat(RetryEverySeconds, RetryEverySeconds, UploadAll);

    /// <summary>
    /// A game's record and earnings are written at once, so that they can leave at once, even while the app quits. If they
    /// cannot be written, they wait, as a zone's rows do, until the preferences have written them.
    /// </summary>
    void Keep(string childId)
    {
        if (!Prefs.Save())
            kept = Prefs.Store();
        Upload(childId);
    }

    /// <summary>
    /// A zone's rows come in the middle of a game, where a durable write takes longer than a frame may: they go to the disk on
    /// another thread, and leave once they are there. A quit waits for the write, and they leave at the next start.
    /// </summary>
    void KeepLater(string childId)
    {
        kept = Prefs.Store();
        Upload(childId);
    }

    IEnumerator<Wait> SendAll(string childId)
    {
        try
        {
            do
            {
                var outcome = RequestOutcome.Accepted;
                while (outcome != RequestOutcome.Unreachable)
                {
                    if (!kept.IsCompleted)
                        yield return Wait.For(kept);
                    if (Next(childId) is not { } send)
                        break;
                    var sent = new Sent();
                    for (var step = send(sent); step.MoveNext();)
                        yield return step.Current;
                    outcome = sent.Outcome;
                }
            }
            while (again.Remove(childId));
        }
        finally
        {
            sending.Remove(childId);
        }
    }

    /// <summary>Who sends the oldest waiting item, or null when nothing waits.</summary>
    Func<Sent, IEnumerator<Wait>>? Next(string childId) =>
        WaitingRows(childId) is { Count: > 0 } rows ? sent => SendRows(childId, rows, sent)
        : Waiting(childId) is [var record, ..] ? sent => SendRecord(childId, record, sent)
        : UnsentEarnings.Points(childId).Owed > 0 ? sent => SendPoints(childId, sent)
        : UnsentEarnings.Gold(childId).Owed > 0 ? sent => SendGold(childId, sent)
        : null;

    /// <summary>Rows are many and independent, so those that the back-end cannot have yet go together.</summary>
    IEnumerator<Wait> SendRows(string childId, List<string> rows, Sent sent)
    {
        if (rows.FindAll(unsent.Contains) is { Count: > 0 } fresh)
        {
            var server = BackServer.GetInstance();
            var each = fresh.ConvertAll(row => (row, sent: new Sent()));
            unsent.ExceptWith(fresh);
            var posts = each.Select(row => row.sent.Post(server.PostToServer_Insert, RowKey, RequestBody.Parse(row.row)));
            yield return Wait.For(Task.WhenAll(posts));
            var answered = each.FindAll(row => row.sent.IsFinal);
            StoredList.Rows(childId).Write(WaitingRows(childId).Except(answered.Select(row => row.row)).ToList());
            sent.Outcome = answered.Count == each.Count ? RequestOutcome.Accepted : RequestOutcome.Unreachable;
            yield break;
        }

        // These may have arrived unanswered before: ask once which of the session's rows the back-end has.
        var session = rows.FindAll(row => RequestBody.Parse(row)["t_data_id"] == RequestBody.Parse(rows[0])["t_data_id"]);
        yield return Wait.For(Sift(childId, session, sent));
        if (sent.Outcome == RequestOutcome.Refused)
            unsent.UnionWith(session);
    }

    IEnumerator<Wait> SendRecord(string childId, string record, Sent sent)
    {
        var server = BackServer.GetInstance();
        yield return Wait.For(sent.Post(server.PostToServer_Insert, RecordKey, RequestBody.Parse(record)));
        if (sent.IsFinal)
            StoredList.Records(childId).Remove(record);
    }

    IEnumerator<Wait> SendPoints(string childId, Sent sent)
    {
        var (owed, total) = (UnsentEarnings.Points(childId), Prefs.GetInt(PreferenceKeys.TotalScore(childId)));
        if (!owed.Posting(total))
        {
            sent.Outcome = RequestOutcome.Unreachable;
            yield break;
        }

        var server = BackServer.GetInstance();
        RequestBody body = [("t_tikloer_id", childId), ("t_total_point", total)];
        yield return Wait.For(sent.Post(server.PostToServer_Update, "updateTotalPoint", body));
        if (sent.IsFinal)
            owed.Arrived();
    }

    /// <summary>Gold goes with the whole inventory, so that is fetched afresh and the earnings are added to it.</summary>
    IEnumerator<Wait> SendGold(string childId, Sent sent)
    {
        var shop = ShopItem.GetInstance();
        for (var step = shop.Reload(childId); step.MoveNext();)
            yield return step.Current;

        var owed = UnsentEarnings.Gold(childId);
        if (!shop.IsLoadedFor(childId) || shop.HeldGold is not { } held || shop.Gold is not { } gold)
        {
            sent.Outcome = RequestOutcome.Unreachable;
            yield break;
        }

        owed.Seen(held);
        if (owed.Owed == 0)
            yield break;

        if (!owed.Posting(gold + owed.Owed))
        {
            sent.Outcome = RequestOutcome.Unreachable;
            yield break;
        }

        yield return Wait.For(sent.Post((_, _, done) =>
        {
            if (!shop.PostEarnings(childId, owed.Owed, done))
                done(new(RequestOutcome.Unreachable, "The inventory has gone."));
        }));
        if (sent.IsFinal)
            owed.Arrived();
    }

    Task Sift(string childId, List<string> session, Sent sent)
    {
        var fields = RequestBody.Parse(session[0]);
        var time = DateTime.ParseExact(fields["t_brush_tooth_time"], "yyyy-M-d@H:m:s", CultureInfo.InvariantCulture);
        RequestBody question =
        [
            ("t_tikloer_id", childId),
            ("t_data_time", time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)),
            ("t_data_id", fields["t_data_id"]),
        ];
        var key = time.Hour < 13 ? "selectBrushTimeAM" : "selectBrushTimePM";
        return sent.Post(BackServer.GetInstance().Ask, key, question, reply =>
        {
            var held = HeldSurfaces(reply);
            foreach (var waiting in session)
            {
                if (held.Contains(RequestBody.Parse(waiting)["t_toooth_id"]))
                    StoredList.Rows(childId).Remove(waiting);
                else
                    unsent.Add(waiting);
            }
        });
    }

    /// <summary>A reply that cannot be read says nothing: then every row is sent, as a row twice is better than none.</summary>
    static HashSet<string> HeldSurfaces(string reply)
    {
        var rows = ReadOrNull(() => ReplyJson.Read<BrushDataAM>(reply).amBrushDataArray)
            ?? ReadOrNull(() => ReplyJson.Read<BrushDataPM>(reply).pmBrushDataArray) ?? [];
        return [.. rows.Select(held => held.t_toooth_id ?? "")];
    }

    static T? ReadOrNull<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>How the sending of one item ended.</summary>
    sealed class Sent
    {
        public RequestOutcome Outcome = RequestOutcome.Accepted;

        /// <summary>The back-end has answered for good: the item is done with, whether it was taken or refused.</summary>
        public bool IsFinal => Outcome != RequestOutcome.Unreachable;

        /// <param name="accepted">What to do with the reply of a request that was accepted.</param>
        public Task Post(
            Action<string, RequestBody, Action<RequestResult>> post, string key = "", RequestBody? body = null,
            Action<string>? accepted = null)
        {
            var answered = new TaskCompletionSource();
            post(key, body ?? [], result =>
            {
                Outcome = result.Outcome;
                if (result.Accepted)
                    accepted?.Invoke(result.Text);
                answered.SetResult();
            });
            return answered.Task;
        }
    }
}
