/*
 * Holds one child's profile in memory and moves it between the back-end, the preferences and the
 * screen. A new child starts without an id: GetInsertInfo takes it from the reply to the insert,
 * then posts the default tooth schedule, caches the profile and lists the child under the account.
 * A child that is already cached is filled by ReadFromLocal, which mirrors SaveToLocal key by key.
 * The profile's keys start with the child's id, so the id must be set before anything is saved.
 */
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;
using static Tiklo.App.Backend.PreferenceKeys;

namespace Tiklo.App.Backend;

/// <summary>One child's record. Every row that stands for a child carries one, and the preferences cache it.</summary>
public sealed partial class Childs : Component
{
    public const string Boy = "男", Girl = "女";
    /// <summary>
    /// Zero already means left-handed, so ReadFromLocal has to name RightHanded as its default when
    /// no hand is stored.
    /// </summary>
    public const int LeftHanded = 0, RightHanded = 1;

    /// <summary>The modes of <see cref="SetUI"/>.</summary>
    public const int NameInField = 1, NameInText = 2, LogOnly = 3;

    /// <summary>Empty until the back-end has answered a new child's insert.</summary>
    public string tikloerId = "";
    /// <summary>
    /// parentId has to be filled before the insert's reply arrives, since GetInsertInfo compares it
    /// with the id of the logged-in user.
    /// </summary>
    public string parentId = "", habitId = "", tikloerName = "";

    /// <summary>Year, month and day, joined by "/".</summary>
    public string tikloerbirth = "";
    public string tikloerSex = Boy;
    public int tikloerUseHand = RightHanded;
    public int tikloerage, tikloerHeadIndex, flowerCount, totalScore;
    public int gameCountSBB, gameCountXYX, gameCountXSS, gameCountXLR, gameCountYYJ, gameCountALL;
    public bool unlockXYX;

    /// <summary>Where the row shows the name: a card has a text, the parental centre a field.</summary>
    public InputField? nameInput;
    public Text? nameField;

    /// <summary>
    /// The setters below keep these at zero or above: with 30 gold, Gold -= 50 leaves 0, not -20.
    /// </summary>
    int gold, silverMedal, goldMedal, diamond;

    public int Gold { get => gold; set => gold = Math.Max(0, value); }
    public int SilverMedal { get => silverMedal; set => silverMedal = Math.Max(0, value); }
    public int GoldMedal { get => goldMedal; set => goldMedal = Math.Max(0, value); }
    public int Diamond { get => diamond; set => diamond = Math.Max(0, value); }

    /// <summary>
    /// A focused field is left alone, so a refresh cannot overwrite what is being typed; the name
    /// then waits for a later call. A missing widget or an unknown mode changes nothing.
    /// </summary>
    public void SetUI(int tage)
    {
        if (tage == NameInField && nameInput is { IsFocused: false })
            nameInput.Value = tikloerName;
        else if (tage == NameInText)
            nameField?.Value = tikloerName;
        else if (tage == LogOnly)
            Log.Debug($"{Object.Parent?.Name}()()()()()()()()");
    }

    /// <summary>Completes a new child with the reply to its own insert.</summary>
    public void GetInsertInfo(string msg)
    {
        var reply = ReplyJson.Read<GetChildID>(msg);
        (tikloerId, habitId) = (reply.t_tikloer_id ?? "", reply.t_tikloer_habit_id ?? "");
        // Without an id, saving would write bare keys such as "Name" that belong to no child, so
        // such a reply ends here with nothing stored or posted.
        if (tikloerId.Length == 0)
            return;

        // Posts one row per tooth surface, each carrying tikloerId, so it must come after the id
        // is assigned.
        InsertChildToothInfoToServerDataBase();
        // SelectBrushDefineTime ignores a schedule reply unless the child's name key exists, and
        // this call writes that key.
        SaveToLocal();

        // The parent may have logged out since; their next login lists the child.
        var session = UserInfoManager.GetInstance();
        // The profile is cached by now; returning here only keeps the child out of another
        // account's list and display.
        if (parentId != session.userId)
            return;

        Log.Debug($"上次登录账号{session.userAccount}");
        // Union keeps the order and adds an id once: 7 and 9 joined with 9 stay 7 and 9, while 12
        // makes them 7, 9 and 12.
        ChildCache.SetIds(session.userAccount, ChildCache.Ids(session.userAccount).Union([tikloerId]));
        session.ShowChildren();
    }

    /// <summary>
    /// Id 42 gives keys such as "42Name" and "42Gold". A value added here needs its counterpart in
    /// ReadFromLocal, with the same key and type. The brushing schedule is stored separately, by
    /// SaveChildsBrushScheduleToLocal.
    /// </summary>
    public void SaveToLocal()
    {
        var id = tikloerId;
        Prefs.SetString(Name(id), tikloerName);
        Prefs.SetInt(Age(id), tikloerage);
        Prefs.SetString(Birthday(id), tikloerbirth);
        Prefs.SetString(Sex(id), tikloerSex);
        Prefs.SetString(HabitID(id), habitId);
        Prefs.SetString(ParentID(id), parentId);
        Prefs.SetInt(CountSBB(id), gameCountSBB);
        Prefs.SetInt(CountXYX(id), gameCountXYX);
        Prefs.SetInt(CountXSS(id), gameCountXSS);
        Prefs.SetInt(CountXLR(id), gameCountXLR);
        Prefs.SetInt(CountYYJ(id), gameCountYYJ);
        Prefs.SetInt(CountALL(id), gameCountALL);
        Prefs.SetInt(TotalScore(id), totalScore);
        Prefs.SetInt(FlowerCount(id), flowerCount);
        Prefs.SetInt(UseHand(id), tikloerUseHand);
        Prefs.SetInt(ChildHeadIndex(id), tikloerHeadIndex);
        Prefs.SetInt(PreferenceKeys.Gold(id), gold);
        Prefs.SetInt(PreferenceKeys.SilverMedal(id), silverMedal);
        Prefs.SetInt(PreferenceKeys.GoldMedal(id), goldMedal);
        Prefs.SetInt(PreferenceKeys.Diamond(id), diamond);
    }

    /// <summary>
    /// Also makes the given id this record's own. The four balances go through their properties, so
    /// a negative stored number loads as 0.
    /// </summary>
    public void ReadFromLocal(string id)
    {
        (tikloerId, parentId, habitId) = (id, Prefs.GetString(ParentID(id)), Prefs.GetString(HabitID(id)));
        (tikloerName, tikloerSex) = (Prefs.GetString(Name(id)), Prefs.GetString(Sex(id), Boy));
        (tikloerage, tikloerbirth) = (Prefs.GetInt(Age(id)), Prefs.GetString(Birthday(id)));
        (tikloerUseHand, tikloerHeadIndex) = (Prefs.GetInt(UseHand(id), RightHanded), Prefs.GetInt(ChildHeadIndex(id)));
        (totalScore, flowerCount) = (Prefs.GetInt(TotalScore(id)), Prefs.GetInt(FlowerCount(id)));
        (gameCountSBB, gameCountXYX) = (Prefs.GetInt(CountSBB(id)), Prefs.GetInt(CountXYX(id)));
        (gameCountXSS, gameCountXLR) = (Prefs.GetInt(CountXSS(id)), Prefs.GetInt(CountXLR(id)));
        (gameCountYYJ, gameCountALL) = (Prefs.GetInt(CountYYJ(id)), Prefs.GetInt(CountALL(id)));
        (Gold, SilverMedal) = (Prefs.GetInt(PreferenceKeys.Gold(id)), Prefs.GetInt(PreferenceKeys.SilverMedal(id)));
        (GoldMedal, Diamond) = (Prefs.GetInt(PreferenceKeys.GoldMedal(id)), Prefs.GetInt(PreferenceKeys.Diamond(id)));
    }

    /// <summary>
    /// Either id may be null in a reply; GetInsertInfo turns null into an empty text.
    /// </summary>
    public sealed record GetChildID(string? t_tikloer_id, string? t_tikloer_habit_id);
}
