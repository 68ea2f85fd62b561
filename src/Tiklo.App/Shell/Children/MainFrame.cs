/*
 * ReadLoacalChildsInfo redraws the whole list: it clears the cards, builds one for each cached id
 * and shows the guest entry if there are none. Each card is filled from local storage by
 * SyncChildInfo before it joins the list. Separately, setGameSelectPanelPropertys shows the
 * selected child's winnings and writes them back to that child's preferences. OnStart only resets
 * the session's game state and hands over to the login.
 */
using Tiklo.App.Backend;
using Tiklo.App.Brush.StartUp;
using Tiklo.App.Games.Reporting;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.GameEntries;

namespace Tiklo.App.Shell.Children;

/// <summary>Starts the main scene and fills its child list from the cache, so that children can play offline.</summary>
public sealed class MainFrame : Component
{
    public LoginTest loginT = null!;
    public GameSelectView gameSelect = null!;

    /// <summary>A child's card, and the list that the cards go in.</summary>
    public Template mainprefeb = null!;
    public SceneObject ContentChildList = null!;

    /// <summary>What the list shows while it has no child.</summary>
    public SceneObject guestEntry = null!;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    public void ReadLoacalChildsInfo()
    {
        // RemoveRow hides a card at once and Rows skips hidden ones, so the new cards count from
        // child1 again although the old objects last until the frame ends.
        ContentChildList.Rows().ForEach(card => card.RemoveRow());
        var ids = ChildCache.Ids(Session.FamilyAccount);
        ids.ForEach(InstantiateChildsMainFrame);
        guestEntry.SetActive(ids.Count == 0);
        SessionQueue.Instance.UploadAll();
    }

    public void InstantiateChildsMainFrame(string childId)
    {
        // Counted before the card is added, so the first one is child1.
        var entry = mainprefeb.Create().Named($"child{ContentChildList.Rows().Count + 1}");
        SyncChildInfo(entry, childId, Childs.NameInText);
        Session.ReadBrushScheduleFromLocal(entry.Get<Childs>()!);
        ContentChildList.AddChild(entry);
    }

    public static void SyncChildInfo(SceneObject entry, string childId, int displayMode)
    {
        var child = entry.Get<Childs>()!;
        child.ReadFromLocal(childId);
        child.SetUI(displayMode);
    }

    public void setGameSelectPanelPropertys()
    {
        var selected = SceneInfoSync.Instance;
        gameSelect.Show(selected);
        // A guest has no id, and without this check the amounts would be stored under keys that
        // belong to no child.
        if (selected.TikloerId is not { Length: > 0 } id)
            return;

        Prefs.SetInt(PreferenceKeys.Gold(id), selected.Gold);
        Prefs.SetInt(PreferenceKeys.SilverMedal(id), selected.SilverMedal);
        Prefs.SetInt(PreferenceKeys.GoldMedal(id), selected.GoldMedal);
        Prefs.SetInt(PreferenceKeys.Diamond(id), selected.Diamond);
    }

    protected override void OnStart()
    {
        Game.locationOpened = Host.LocationEnabled;
        // Cleared before the login step starts, so that no state from an earlier game is left
        // during it.
        Session.gameState = GameState.None;
        loginT.whatwedofirstlogin();
    }
}
