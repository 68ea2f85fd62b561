/*
 * Keeps the parent's friends and the requests still to be answered. The session's friendsInfo
 * decides who is a friend; the friends list holds the details that have come back for those
 * accounts, and SelectAccountName fills it one reply at a time. An incoming request waits in
 * requests, the panel shows the first, and AnswerRequest takes it off and sends the answer. A
 * friend is added either there, on accepting, or when a FriendAnswer says that the other side
 * accepted.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Social.Channel;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Shell.Social;

// Looking for friends, asking and being asked, by parents and by dentists.
public sealed partial class Client
{
    const char ListSeparator = '@';

    /// <summary>
    /// Can be shorter than FriendAccounts, since an account gets its entry only when its name reply
    /// arrives.
    /// </summary>
    readonly List<Friend> friends = [];
    readonly List<Request> requests = [];

    /// <summary>The relay tells of a request only once, so one whose answer was not sent waits for the next connection.</summary>
    readonly List<Request> unanswered = [];

    /// <summary>
    /// Dropping empty entries makes an empty friendsInfo give no accounts instead of one blank one.
    /// </summary>
    static string[] FriendAccounts => Session.friendsInfo.Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Needs a view to have been attached, so a late callback must check Panels first.
    /// </summary>
    string Searched => view!.search.serachAccount.Value.Trim();

    public void SearchAccount()
    {
        var searched = Searched;
        if (searched.Length == 0)
        {
            ShowSearchResult(TTABLE.Show("搜索不能为空！"));
            return;
        }

        // Not through the reply event, which would also bring a late answer about what was typed before.
        Server.PostTo_CheckInfo("findbackPassword", RequestBody.ForAccount(searched), result =>
        {
            if (Panels is null || Searched != searched)
                return;

            // An unreachable server says nothing about the account, so this must not read as "not
            // found". A refused reply does, and goes on as null.
            if (result.Outcome == RequestOutcome.Unreachable)
                UIManager.GetInstance().notice.TellIfFailed(result);
            else
                GetSelectAccountCallBack(result.Accepted ? ReplyJson.Read<Msg>(result.Text).msg : null);
        });
    }

    /// <summary>
    /// Only sends the request. The friend joins the list when a FriendAnswer accepts it.
    /// </summary>
    public void AddAccount()
    {
        var asked = Searched;
        if (asked.Length == 0)
            ShowSearchResult(TTABLE.Show("添加不能为空！"));
        else if (FriendAccounts.Contains(asked))
            ShowSearchResult(TTABLE.Show("该用户已经是您的好友！"));
        else if (asked == Session.userAccount)
            ShowSearchResult(TTABLE.Show("不可以添加自己为好友！"));
        else if (Send(SocialCommands.AskFriend(asked)))
            ShowSearchResult(TTABLE.Show("Your request is on its way."));
    }

    public void AccectAdd() => AnswerRequest(accepted: true);

    public void RefuseAdd() => AnswerRequest(accepted: false);

    void GetSelectAccountCallBack(string? reply)
    {
        var found = reply == ReplyWords.AccountExists;
        ShowSearchResult(found ? TTABLE.Show("查找成功！") : TTABLE.Show("查找的账号不存在！"));
        view!.search.addBtn.Interactable = found;
    }

    void Receive(Request request)
    {
        // Records compare by value, so the same request arriving again while it waits is not
        // listed twice.
        if (!requests.Contains(request))
            requests.Add(request);
        ShowRequest();
    }

    /// <summary>
    /// Takes the request off before sending, so the next one shows even if the send fails. Does
    /// nothing when no request is waiting. Accepting a dentist adds no friend.
    /// </summary>
    void AnswerRequest(bool accepted)
    {
        if (requests is not [var request, ..])
            return;

        requests.RemoveAt(0);
        ShowRequest();
        if (!Send(SocialCommands.AnswerRequest(request, accepted)))
            unanswered.Add(request);
        else if (accepted && !request.isDentist)
            AddFriend(request.requestFriend);
    }

    /// <summary>
    /// Puts the requests back in the panel's queue for the parent to answer anew; the earlier
    /// choice is not kept. Receive adds to requests and leaves unanswered alone, so it can run
    /// inside this loop.
    /// </summary>
    void AskUnansweredAgain()
    {
        unanswered.ForEach(Receive);
        unanswered.Clear();
    }

    void Receive(FriendAnswer answer)
    {
        var friend = answer.backinfoFriend;
        Tell(answer.Accepted
            ? new(Announcement.Cheer, TTABLE.Format("添加成功,账号：{0}接受了您的添加", friend) + "\n")
            : new(Announcement.Sorry, TTABLE.Format("添加失败,账号：{0}拒绝您的添加", friend) + "\n"));

        // An empty account has to be stopped here: FriendAccounts drops blanks, so AddFriend would
        // take it for new each time. The server is updated only when the list has grown.
        if (answer.Accepted && friend.Length > 0 && AddFriend(friend))
        {
            Server.PostToServer_Update("updateParentFriends",
                [("t_user_account", account), ("t_parent_friends", Session.friendsInfo)]);
        }
    }

    /// <returns>Whether the friend is a new one.</returns>
    static bool AddFriend(string friend)
    {
        // Asked even for a known friend, which refreshes the name and id.
        AskName(friend);
        if (FriendAccounts.Contains(friend))
            return false;

        // With "a@b" and the friend "c", this stores "a@b@c".
        Session.friendsInfo = string.Join(ListSeparator, [.. FriendAccounts, friend]);
        return true;
    }

    static void AskName(string friend) => Server.PostTo_SelectInfo("selectAccountName", RequestBody.ForAccount(friend));

    void LoadFriends()
    {
        // Entries that are still friends stay visible until their fresh replies replace them.
        friends.RemoveAll(friend => !FriendAccounts.Contains(friend.Account));
        ShowFriends();
        foreach (var friend in FriendAccounts)
            AskName(friend);
    }

    /// <summary>
    /// The last two fields are the id and the account, and all before them is the name:
    /// "Li,Ann,7,bob" gives "Li,Ann", "7" and "bob". A text with fewer than two fields is ignored,
    /// as is a reply that comes after logging out or for an account that is no friend.
    /// </summary>
    void SelectAccountName(string text)
    {
        // Read from the end, since a name may hold commas itself.
        if (account.Length == 0 || text.Split(',') is not [.. var words, var id, var friend] || !FriendAccounts.Contains(friend))
            return;

        var name = string.Join(',', words);
        friends.RemoveAll(known => known.Account == friend);
        friends.Add(new(name.Length > 0 ? name : TTABLE.Show("Friend"), id, friend));
        // Replies can arrive in any order, so the position in FriendAccounts decides the row.
        friends.Sort((one, other) => FriendAccounts.IndexOf(one.Account) - FriendAccounts.IndexOf(other.Account));
        Session.parentFriendsName = string.Join(ListSeparator, friends.Select(each => each.Name));
        Session.ParentFriendLisetIds = string.Join(ListSeparator, friends.Select(each => each.ParentId));
        ShowFriends();
    }

    void ForgetFriends()
    {
        friends.Clear();
        requests.Clear();
        // Otherwise the next parent to connect would be shown requests meant for this one.
        unanswered.Clear();
    }

    void ShowSearchResult(string message) => view!.search.infoText.Value = message;

    void ShowFriends() => Panels?.friendList.Show(friends);

    void ShowRequest() => Panels?.requestPanel.Show(requests.FirstOrDefault() switch
    {
        null => null,
        { isDentist: true } dentist => new(Announcement.Dentist,
            " " + TTABLE.Format("Dr.{0} at {1} would like to track your progress", dentist.dentistName, dentist.hospital)),
        var parent => new(Announcement.Wave, TTABLE.Format("账号：{0}请求添加您为好友，是否接受？", parent.requestFriend)),
    });
}
