using System.Collections.Concurrent;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Social.Channel;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Shell.Social;

/// <summary>
/// The logged-in parent's social channel: friends, dentists and challenges. It outlives the main scene, holds what there is to
/// show, and shows it again on the panels of each new one.
/// </summary>
public sealed partial class Client : Component
{
    public const int port = 18877;

    const float ConnectDelay = 1, FirstHeartbeat = 20, HeartbeatEvery = 300;

    static Client? _client;

    /// <summary>What has arrived while there was no main scene to show it, and what has arrived behind that.</summary>
    readonly Queue<SocialMessage> messageQueue = new();
    readonly Queue<Announcement> announcements = new();

    ConcurrentQueue<string> inbox = new();
    SocialConnection? connection;
    Routine? connecting, heartbeat;
    SocialView? view;
    string account = "";
    float paused;

    public static Client GetIntance() => _client!;

    public bool IsConnected => connection is { IsOpen: true };

    static string ipAdress => AppSettings.Current.SocialHost is { Length: > 0 } host ? host : AppSettings.Current.ServerHost;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    static BackServer Server => BackServer.GetInstance();

    /// <summary>The panels, while the main scene is open.</summary>
    SocialView? Panels => view is { IsDestroyed: false } ? view : null;

    /// <summary>Takes over a new main scene's panels.</summary>
    public void Attach(SocialView panels)
    {
        view = panels;
        ShowAll();
    }

    /// <summary>Opens the channel for the session's account, in place of any that is open.</summary>
    public void ConnectToServer()
    {
        if (account != Session.userAccount)
            LogOut();

        Disconnect();
        account = Session.userAccount;
        if (account.Length == 0 || SocialCommands.Greeting(account, Host.Clock.GetUtcNow()) is not { } greeting)
            return;

        connection = new(ipAdress, port, greeting, inbox, Host.Frames);
        heartbeat = Repeat(FirstHeartbeat, HeartbeatEvery, HeartBeat);
        LoadFriends();
        AskUnansweredAgain();
    }

    public void CloseInfo()
    {
        announcements.TryDequeue(out _);
        ShowAnnouncement();
    }

    protected override void OnCreated()
    {
        if (_client is not { IsDestroyed: false })
            _client = this;
    }

    protected override void OnStart()
    {
        Session.AccountLoaded += ConnectSoon;
        Session.LoggedOut += LogOut;
        Server.OnSelectFriendName += SelectAccountName;
        SceneInfoSync.Instance.Scored += NoteScore;
    }

    protected override void OnUpdate()
    {
        var canShow = Panels is not null && Session.gameState != GameState.Gaming;
        while (inbox.TryDequeue(out var text))
        {
            if (MessageParser.Parse(text) is not { } message)
                continue;

            if (canShow && messageQueue.Count == 0)
                Handle(message);
            else
                messageQueue.Enqueue(message);
        }

        if (!canShow || !messageQueue.TryPeek(out var next))
            paused = 0;
        else if ((paused += Time.Delta) >= next.Pause)
        {
            paused = 0;
            Handle(messageQueue.Dequeue());
        }
    }

    protected override void OnDisabled() => SayGoodbye();

    protected override void OnDestroyed() => Disconnect();

    /// <summary>Closes the channel and forgets all that belongs to the parent who leaves.</summary>
    void LogOut()
    {
        SayGoodbye();
        Disconnect();

        // A new queue, because the old connection's thread may be about to add to the old one.
        (inbox, account) = (new(), "");
        messageQueue.Clear();
        announcements.Clear();
        ForgetFriends();
        ForgetChallenges();
        ShowAll();
    }

    /// <summary>Account replies in quick succession make one connection: the relay could take two out of order.</summary>
    void ConnectSoon()
    {
        connecting?.Stop();
        connecting = Delay(ConnectDelay, ConnectToServer);
    }

    void Handle(SocialMessage message)
    {
        switch (message)
        {
            case FriendAnswer answer: Receive(answer); break;
            case Request request: Receive(request); break;
            case Advice advice: Receive(advice); break;
            case ScheduleChanged change: ChildWithId(change.childId)?.StartToSelectDefineTime(); break;
            case PkInvite invitation: Receive(invitation); break;
            case PkResponse answer: Receive(answer); break;
            case PkResult result: Receive(result); break;
        }
    }

    void Receive(Advice advice)
    {
        var dentistSug = $"来自牙医{advice.dentistName}的建议:\n{advice.proposeMsg}";
        Prefs.SetString(PreferenceKeys.LastAdvise(advice.recvChildId), dentistSug);
        Tell(new(Announcement.Dentist, TTABLE.Format("牙医{0}向你发送了建议:", advice.dentistName) + "\n" + advice.proposeMsg));

        // The message holds only as much as fits. The whole of it is a new letter.
        Server.PostTo_SelectInfo("selectMessage", RequestBody.ForAccount(account));
    }

    /// <summary>Sends a command, or tells the parent why it cannot be sent.</summary>
    bool Send(string? command)
    {
        if (command is not null && connection?.TrySend(command) == true)
            return true;

        UIManager.GetInstance().notice.ShowError(command is null
            ? "A name or an account with one of the signs = + # % cannot be sent."
            : "Your friends cannot be reached. Please open the parental centre again later.");
        return false;
    }

    void HeartBeat()
    {
        if (connection!.TrySend(SocialCommands.Heartbeat(Host.Clock.GetUtcNow())))
            return;

        Log.Warning("客户端断开连接");
        Disconnect();
    }

    void SayGoodbye()
    {
        if (connection?.TrySend(SocialCommands.Close) == false)
            Log.Debug("客户端未连接");
    }

    void Disconnect()
    {
        heartbeat?.Stop();
        connection?.Dispose();
        connection = null;
    }

    void ShowAll()
    {
        ShowAnnouncement();
        ShowRequest();
        ShowFriends();
        ShowInvitations();
        ShowChallenges();
        ShowResult();
    }

    /// <summary>Shows a text in the information panel, after those that are waiting there.</summary>
    void Tell(Announcement announcement)
    {
        announcements.Enqueue(announcement);
        ShowAnnouncement();
    }

    void ShowAnnouncement() => Panels?.infoPanel.Show(announcements.FirstOrDefault());

    static Childs? ChildWithId(string id) => Session.ListedChildren.Find(child => child.tikloerId == id);
}
