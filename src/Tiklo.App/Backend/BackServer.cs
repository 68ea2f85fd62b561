using System.Text.Json;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Backend;

/// <summary>
/// The app's only client of its back-end. A request leaves within the call and is tried once. Its reply raises its key's event;
/// after that, and after a failure too, <c>done</c> hears how this very request ended, even if the caller has gone meanwhile.
/// </summary>
public sealed partial class BackServer : Component
{
    public const int Port = 8888;

    static BackServer? _myServer;

    string serverAddress = "", serverAddressMessage = "";
    int audience;

    public static BackServer GetInstance() => _myServer!;

    public void PostTo_SelectInfo(string operating, RequestBody value, Action<RequestResult>? done = null) =>
        StartRoutine(SelectRoutine(operating, value, done));

    public void PostTo_CheckInfo(string operating, RequestBody value, Action<RequestResult>? done = null) =>
        StartRoutine(Request(Kind.Check, operating, value, done));

    public void PostToServer_Insert(string tabname, RequestBody value, Action<RequestResult>? done = null) =>
        StartRoutine(Request(Kind.Insert, tabname, value, done));

    public void PostToServer_Update(string operating, RequestBody value, Action<RequestResult>? done = null) =>
        StartRoutine(Request(Kind.Update, operating, value, done));

    public void PostToServer_Delete(string operating, RequestBody value, Action<RequestResult>? done = null)
    {
        Log.Debug(operating);
        StartRoutine(Request(Kind.Delete, operating, value, done));
    }

    /// <summary>A select whose reply goes to <paramref name="done"/> alone, and raises no event.</summary>
    public void Ask(string operating, RequestBody value, Action<RequestResult> done) =>
        StartRoutine(Request(Kind.Select, operating, value, done, raises: false));

    /// <summary>A select that does nothing until it is started as a routine.</summary>
    public IEnumerator<Wait> SelectRoutine(string operating, RequestBody value, Action<RequestResult>? done = null) =>
        Request(Kind.Select, operating, value, done);

    /// <summary>The requests under way raise no event: most replies do not say whose they are, and who asked has left.</summary>
    public void DropAwaitedEvents() => audience++;

    protected override void OnCreated()
    {
        if (_myServer is not { IsDestroyed: false })
            _myServer = this;

        var host = AppSettings.Current.ServerHost;
        if (Uri.CheckHostName(host) == UriHostNameType.IPv6)
            host = $"[{host.Trim('[', ']')}]";
        serverAddress = $"http://{host}:{Port}/App/";
        serverAddressMessage = $"http://{host}:{Port}/Tiklo/";
        Task.Run(RehearseReplies);
    }

    /// <summary>The replies that the main screen reads as it opens, and those of the games.</summary>
    static void RehearseReplies()
    {
        ReplyJson.Rehearse(
            typeof(Msg), typeof(UserInfoManager.UserInfo), typeof(UserInfoManager.ChildsList), typeof(ShopItem.GoldInfo),
            typeof(Childs.GetChildID), typeof(AlltoothStatusArray), typeof(BrushDataAM), typeof(BrushDataPM),
            typeof(UserInfoManager.MsgList));
        ReplyJson.RehearseSchedule<Childs.DefineTime>();
        ReplyJson.RehearseSchedule<Games.Castle.CountDown.pointInfo>();
    }

    IEnumerator<Wait> Request(Kind kind, string key, RequestBody body, Action<RequestResult>? done, bool raises = true)
    {
        LogFields(kind, body);
        var flaw = !kind.Paths.TryGetValue(key, out var path) ? "its key is unknown"
            : !body.IsComplete && kind != Kind.Select ? "an item has no value"
            : null;
        if (flaw is not null)
        {
            Log.Warning($"The request \"{key}\" was not sent: {flaw}.");
            yield return Wait.Frame;
            Deliver(key, () => done?.Invoke(new(RequestOutcome.Refused, flaw)));
            yield break;
        }

        var address = (key is "selectMessage" or "updateMessage" ? serverAddressMessage : serverAddress) + path;
        var askedFor = audience;
        var post = Host.Http.PostForm(address, body.Fields);
        Log.Debug(address);
        yield return Wait.For(post);

        var reply = post.Result;
        // Some back-ends put the stored password into the account's record.
        var loggable = key == "selectMyAccount" && reply.Status != 0 ? "(not logged)" : body.Conceal(reply.Text);
        var result = RequestResult.Of(reply);
        if (result.Accepted)
        {
            Log.Debug(loggable);
            if (raises && askedFor == audience && !Deliver(key, () => Dispatch(kind, key, body, reply.Text)))
                result = result with { Outcome = RequestOutcome.Unreachable };
        }
        else
            Log.Warning(reply.Status == 0 ? $"{address}:{loggable}" : $"{address}:{reply.Status} {loggable}");

        Deliver(key, () => done?.Invoke(result));
    }

    static void LogFields(Kind kind, RequestBody body)
    {
        Log.Debug($"{body.Fields.Count}");
        if (kind == Kind.Select)
            return;

        foreach (var field in body.Fields)
            Log.Debug($"{field.Key}:{RequestBody.Shown(field)}");
    }

    /// <summary>An unreadable reply is the back-end's fault and any other exception is ours. Neither ends the request.</summary>
    /// <returns>False when the reply could not be read.</returns>
    static bool Deliver(string key, Action handle)
    {
        try
        {
            handle();
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"The reply to \"{key}\" cannot be read at {unreadable.Path ?? "$"}.");
            return false;
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }

        return true;
    }

    sealed record Kind(IReadOnlyDictionary<string, string> Paths)
    {
        public static readonly Kind Select = new(Endpoints.selectAddress), Check = new(Endpoints.checkAddress),
            Insert = new(Endpoints.insertAddress), Update = new(Endpoints.updateAddress), Delete = new(Endpoints.deleteAddress);
    }
}
