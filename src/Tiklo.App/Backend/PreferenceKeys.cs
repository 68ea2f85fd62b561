namespace Tiklo.App.Backend;

/// <summary>Every key of the preferences. Stored data depends on the spellings. <c>id</c> is a child's id.</summary>
public static class PreferenceKeys
{
    public const string LastAccount = "LastAccount";

    /// <summary>The last digit of the parent's contact id.</summary>
    public const string DrZorvTest = "DrZorvTest";

    /// <summary>The id of the child selected last.</summary>
    public const string LastTikloer = "lasttikloer";

    // Settings: 1 is on, 0 is off.
    public const string DegreeOn = "DegreeOn";
    public const string HorizontalOn = "HorizontalOn";

    /// <summary>Shared by both mini-games.</summary>
    public const string MiniGameHighScore = "High Score";
    public const string ShooterHighScore = "highScore";

    /// <summary>The account's child ids, joined by "|".</summary>
    public static string Childs(string account) => account + "Childs";
    public static string ParentHeadIndex(string account) => account + "headIndex";

    // A child's profile. Name, birthday, sex and the two ids are texts, the rest whole numbers.
    public static string Name(string id) => id + "Name";
    public static string Age(string id) => id + "Age";
    public static string Birthday(string id) => id + "Birthday";
    public static string Sex(string id) => id + "Sex";
    public static string HabitID(string id) => id + "HabitID";
    public static string ParentID(string id) => id + "ParentID";
    public static string CountSBB(string id) => id + "CountSBB";
    public static string CountXYX(string id) => id + "CountXYX";
    public static string CountXSS(string id) => id + "CountXSS";
    public static string CountXLR(string id) => id + "CountXLR";
    public static string CountYYJ(string id) => id + "CountYYJ";
    public static string CountALL(string id) => id + "CountALL";
    public static string TotalScore(string id) => id + "TotalScore";
    public static string FlowerCount(string id) => id + "FlowerCount";
    public static string UseHand(string id) => id + "UseHand";
    public static string ChildHeadIndex(string id) => id + "ChildHeadIndex";

    public static string Gold(string id) => id + "Gold";
    public static string SilverMedal(string id) => id + "SilverMedal";
    public static string GoldMedal(string id) => id + "GoldMedal";
    public static string Diamond(string id) => id + "Diamond";

    /// <summary>One value of the brushing schedule, for a surface such as "A_inside", "A_outside" or "A_up".</summary>
    public static string Schedule(string id, string surfaceId) => id + surfaceId;

    public static string CurrentToothbrush(string id) => "currenttoothbrush" + id;
    public static string CurrentHero(string id) => "currenthero" + id;

    /// <summary>What was bought here and has not been seen in an inventory from the back-end yet.</summary>
    public static string UnsavedPurchases(string id) => id + "UnsavedPurchases";

    /// <summary>The level chosen for the plane game, as a text.</summary>
    public static string Level(string id) => "childIdLevel" + id;

    /// <summary>1 for the castle game, 2 for the plane game.</summary>
    public static string LastGame(string id) => "LastGame" + id;

    /// <summary>How many session records wait to be sent.</summary>
    public static string EventCount(string id) => id + "EventCount";

    /// <summary>A waiting session record's request string. Numbers start at 1.</summary>
    public static string Event(string id, int number) => id + "Event" + number;

    /// <summary>How many tooth rows wait to be sent, and each one's request string, numbered from 1.</summary>
    public static string RowCount(string id) => id + "RowCount";

    public static string Row(string id, int number) => id + "Row" + number;

    /// <summary>Points and gold that were earned but have not reached the back-end.</summary>
    public static string PointsOwed(string id) => id + "PointsOwed";

    public static string GoldOwed(string id) => id + "GoldOwed";

    /// <summary>The account value last posted with earnings, and how much of them it held, until the back-end answers.</summary>
    public static string Posted(string owedKey) => owedKey + "Posted";

    public static string PostedShare(string owedKey) => owedKey + "Share";

    /// <summary>The tooth statuses last received, "A:1|B:1|3:0".</summary>
    public static string ToothStatus(string id) => id + "ToothStatus";

    public static string LastAdvise(string id) => id + "_lastAdvise";

    /// <summary>The day on which a brush head was started. The only key that goes by the child's name.</summary>
    public static string BrushHead(string childName) => childName + "BrushHead";
}
