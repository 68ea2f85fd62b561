using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Accounts;

/// <summary>
/// The parent's session. It outlives the main scene, which hands it new references each time it is built;
/// a reply that comes while another scene is open changes only the session and the cache.
/// </summary>
public sealed partial class UserInfoManager : Component
{
    const int MostFlowers = 10, MostAccountRepeats = 10;

    static UserInfoManager? instance;

    /// <summary>1 once a brushing game has been entered, which lifts the gates on later entries.</summary>
    public int GamePlayed;

    /// <summary>The social channel holds its messages back during a game.</summary>
    public GameState gameState;

    /// <summary>1 while a parent is logged in.</summary>
    public int userStatus;
    /// <summary>Stands in for a parent's empty name, and is shown translated.</summary>
    const string Nameless = "家长";

    public string userId = "", userName = "", userAccount = "", userPassward = "", userContactId = "";
    public int userFlowerCount, headIndex;

    /// <summary>The accounts, ids and names of the parent's friends, each list joined by "@".</summary>
    public string friendsInfo = "", ParentFriendLisetIds = "", parentFriendsName = "";

    /// <summary>The family chose to go on without logging in, and is not asked again after each game.</summary>
    public bool playsAsGuest;

    bool loggedOut;
    int accountRepeats;

    /// <summary>An account reply has filled the session.</summary>
    public event Action? AccountLoaded;

    /// <summary>The parent has logged out: whatever was theirs must leave the screen.</summary>
    public event Action? LoggedOut;

    public bool IsLoggedIn => userStatus == 1;

    /// <summary>The account whose children are listed: the one logged in or remembered. Empty when there is none.</summary>
    public string FamilyAccount { get; private set; } = "";

    public string UserName
    {
        get => userName;
        set => userName = string.IsNullOrEmpty(value) ? Nameless : value;
    }

    public int UserFlowerCount
    {
        get => userFlowerCount;
        set => userFlowerCount = value is >= 0 and <= MostFlowers ? value : userFlowerCount;
    }

    static BackServer Server => BackServer.GetInstance();

    public static UserInfoManager GetInstance() => instance!;

    /// <summary>Takes up the remembered parent's children without a login, unless that parent has logged out.</summary>
    public void RecallFamily()
    {
        if (!IsLoggedIn)
            FamilyAccount = !loggedOut && RememberedAccount.Password.Length > 0 ? RememberedAccount.Account : "";
    }

    /// <summary>Begins the session of a parent whose password the back-end has accepted.</summary>
    public void LogIn(string account, string password)
    {
        (userStatus, userAccount, userPassward, FamilyAccount) = (1, account, password, account);
        (loggedOut, headIndex) = (false, Prefs.GetInt(PreferenceKeys.ParentHeadIndex(account)));
        AskForAccount();
        ShowFamily();
    }

    public void LogOut()
    {
        (userStatus, userFlowerCount, headIndex, loggedOut, playsAsGuest) = (0, 0, 0, true, false);
        userId = userName = userAccount = userPassward = userContactId = FamilyAccount = "";
        friendsInfo = ParentFriendLisetIds = parentFriendsName = childFriendIds = "";
        Server.DropAwaitedEvents();
        tikloerIdName.Clear();
        childFriendName.Clear();
        onclicktwo.Select(new());
        ShowFamily();
        LoggedOut?.Invoke();
    }

    public void AskForAccount()
    {
        accountRepeats = 0;
        PostAccountRequest();
    }

    public void GetUserInfoCallBack(string reply)
    {
        var info = ReplyJson.Read<UserInfo>(reply);
        if (!IsLoggedIn || (info.t_user_account is { Length: > 0 } account && account != userAccount))
            return;
        if (info.t_contact_info_id is not [.., >= '0' and <= '9' and var lastDigit])
        {
            Log.Warning("The account's contact id does not end in a digit.");
            return;
        }

        Prefs.SetInt(PreferenceKeys.DrZorvTest, lastDigit - '0');
        if (string.IsNullOrEmpty(info.t_parent_id))
        {
            RepeatAccountRequest();
            return;
        }

        (userId, userName, userContactId) = (info.t_parent_id, info.t_parent_name ?? "", info.t_contact_info_id);
        (headIndex, UserFlowerCount, friendsInfo) = (info.t_parent_head_index, info.t_red_flower, info.t_parent_friends ?? "");
        if (!string.IsNullOrEmpty(info.t_user_password))
            userPassward = info.t_user_password;

        ShowParent();
        AccountLoaded?.Invoke();
        AskForChildren();
        Server.PostTo_SelectInfo("selectMessage", RequestBody.ForAccount(userAccount));
    }

    protected override void OnCreated()
    {
        if (instance is not { IsDestroyed: false })
            instance = this;
    }

    protected override void OnStart()
    {
        Server.OnSelectUserInfoBackEvent += GetUserInfoCallBack;
        Server.OnSelectChildsInfoEvent += GetChildsInfoCallBack;
        Server.onSelectPendings += GetFriendsPendingBack;
        Server.onRequestYes += GetResponseForAdd;
        Server.onMessageRequest += getMessageCallBack;
    }

    protected override void OnDisabled()
    {
        Server.OnSelectUserInfoBackEvent -= GetUserInfoCallBack;
        Server.OnSelectChildsInfoEvent -= GetChildsInfoCallBack;
        Server.onSelectPendings -= GetFriendsPendingBack;
        Server.onRequestYes -= GetResponseForAdd;
        Server.onMessageRequest -= getMessageCallBack;
    }

    void PostAccountRequest()
    {
        if (IsLoggedIn)
            Server.PostTo_SelectInfo("selectMyAccount", RequestBody.ForAccount(userAccount));
    }

    // A new account may take a moment to appear.
    void RepeatAccountRequest()
    {
        if (++accountRepeats == 1)
            PostAccountRequest();
        else if (accountRepeats <= MostAccountRepeats)
            Delay(1, PostAccountRequest);
    }
}
