using System.Text.Json;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Reporting;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Accounts;

// The children reply goes into the cache, and the cache onto the screen.
public sealed partial class UserInfoManager
{
    public readonly Picture[] rankingavatar = ["rewards/rank-1", "rewards/rank-2", "rewards/rank-3"];

    /// <summary>The children's names by id, as first heard of.</summary>
    public readonly Dictionary<string, string> tikloerIdName = [], childFriendName = [];
    public string childFriendIds = "";

    public MainFrame? mainFrame;

    /// <summary>A child's row in the parental centre, and the list that the rows go in.</summary>
    public Template TikloerPrefebs = null!;
    public SceneObject ContentChildList = null!;

    bool hasBackChildInfo;

    /// <summary>Whether the main scene is open, and so its references are good.</summary>
    public bool InMainScene => mainFrame is { IsDestroyed: false };

    /// <summary>The registered children in the parental centre's list; none while another scene is open.</summary>
    public List<Childs> ListedChildren => InMainScene ? ContentChildList.Rows().FindAll(row => row.tikloerId.Length > 0) : [];

    public void GetChildsInfoCallBack(string reply)
    {
        if (userId.Length == 0)
            return;

        if (reply == ReplyWords.NoChildren && !hasBackChildInfo)
        {
            hasBackChildInfo = true;
            AskForChildren();
        }
        else if (ReadChildren(reply) is { } children && children.TrueForAll(child => child.parentId == userId))
        {
            children.ForEach(Adopt);
            ChildCache.SetIds(userAccount, children.Select(child => child.tikloerId));
            foreach (var child in children)
            {
                ToothStatusCache.Refresh(child.tikloerId);
                SessionQueue.Instance.Upload(child.tikloerId);
            }
            childFriendIds = string.Join('@', childFriendName.Keys);
            ShowChildren();
            ListedChildren.ForEach(row => row.StartToSelectDefineTime());
        }
    }

    public void ReadBrushScheduleFromLocal(Childs child) => child.BrushSchedule = StoredSchedule.Read(child.tikloerId);

    public void ShowFamily()
    {
        ShowParent();
        ShowChildren();
    }

    /// <summary>Brings the main screen's cards and the parental centre's rows in line with the cache.</summary>
    public void ShowChildren()
    {
        if (!InMainScene)
            return;

        mainFrame!.ReadLoacalChildsInfo();

        // Rows are kept rather than rebuilt, because an open profile or calendar holds on to its row.
        var ids = IsLoggedIn ? ChildCache.Ids(userAccount) : [];
        var rows = ContentChildList.Rows();
        rows.FindAll(row => !ids.Contains(row.tikloerId) && (row.tikloerId.Length > 0 || !IsLoggedIn))
            .ForEach(row => row.RemoveRow());
        var clicked = rows.Find(row => row.Object.Name == UIManager.btnName);
        foreach (var (rank, id) in ids.OrderBy(id => Prefs.GetInt(PreferenceKeys.TotalScore(id))).Reverse().Index())
        {
            var row = rows.Find(each => each.tikloerId == id)?.Object ?? TikloerPrefebs.Create();
            MainFrame.SyncChildInfo(row, id, Childs.LogOnly);
            ContentChildList.AddChild(row.Named($"Child{rank + 1}"));
            var photo = row.Get<ChangePhoto>()!;
            photo.medal!.Picture = rankingavatar.ElementAtOrDefault(rank);
            photo.Show();
        }

        UIManager.btnName = clicked?.Object.Name ?? UIManager.btnName;
    }

    void ShowParent()
    {
        if (!InMainScene)
            return;

        var view = UIManager.GetInstance().parent;
        view.Avatar.ShowAvatar(Avatars.Parents, headIndex);
        view.Account.Value = userAccount;
        if (!view.textfield.IsFocused)
            view.textfield.Value = userName == Nameless ? TTABLE.Show(Nameless) : userName;
    }

    void AskForChildren() => Server.PostTo_SelectInfo("selectChildsInfo", [("t_tikloer_parent_id", userId)]);

    static List<Childs>? ReadChildren(string reply)
    {
        try
        {
            return reply == ReplyWords.NoChildren
                ? []
                : ReplyJson.Required(ReplyJson.Read<ChildsList>(reply).childs).ConvertAll(child => child.ToRecord());
        }
        catch (JsonException)
        {
            Log.Warning("未查询到孩子信息！");
            return null;
        }
    }

    void Adopt(Childs child)
    {
        // Points earned while the back-end was out of reach are added to what it holds, and sent when it can be reached.
        if (Prefs.GetString(PreferenceKeys.ParentID(child.tikloerId)) == userId)
            child.totalScore = SessionQueue.PointsHeld(child.tikloerId, child.totalScore);

        child.SaveToLocal();
        tikloerIdName.TryAdd(child.tikloerId, child.tikloerName);
        childFriendName.TryAdd(child.tikloerId, child.tikloerName);
    }
}
