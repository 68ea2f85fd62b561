/*
 * An account's children are one preference, their ids joined by bars, and each child's data lies
 * under further keys made from the id. SetIds is the way to drop a child, since it compares the
 * old list with the new one and has Forget clear what the missing ids leave behind. The brush head
 * date is the exception: its key is made from the name, so Rename and Forget must look at the
 * siblings before deleting it.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games.Reporting;
using static Tiklo.App.Backend.PreferenceKeys;

namespace Tiklo.App.Shell.Children;

/// <summary>Which children of an account are cached on this device. Both child lists are drawn from here.</summary>
public static class ChildCache
{
    /// <summary>
    /// Forget deletes exactly these keys, so a new preference per child has to be added here or it
    /// outlives the child.
    /// </summary>
    static readonly Func<string, string>[] KeysOfAChild =
    [
        id => id, Name, Age, Birthday, Sex, HabitID, ParentID, CountSBB, CountXYX, CountXSS, CountXLR, CountYYJ, CountALL,
        TotalScore, FlowerCount, UseHand, ChildHeadIndex, Gold, SilverMedal, GoldMedal, Diamond,
        CurrentToothbrush, CurrentHero, UnsavedPurchases, Level, LastGame, LastAdvise, ToothStatus,
    ];

    static Preferences Prefs => World.Current.Prefs;

    /// <summary>The ids as they are stored, stray control characters included.</summary>
    public static string[] StoredIds(string account) =>
        Prefs.GetString(PreferenceKeys.Childs(account)).Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Cuts each id at the control characters and joins the pieces again, so that it matches the id
    /// used in the other keys.
    /// </summary>
    public static List<string> Ids(string account) =>
        [.. StoredIds(account).Select(part => string.Concat(part.Split('\0', '\n', '\r', '\t')))];

    /// <summary>Replaces the account's list, and forgets all about the children who are no longer on it.</summary>
    public static void SetIds(string account, IEnumerable<string> ids)
    {
        var kept = ids.ToList();
        var keptNames = kept.ConvertAll(id => Prefs.GetString(Name(id)));
        // Has to run before the new list is stored, because Ids still reads the old one here.
        foreach (var gone in Ids(account).Except(kept))
            Forget(gone, keptNames);
        Prefs.SetString(PreferenceKeys.Childs(account), string.Join('|', kept));
    }

    public static void Rename(string account, string id, string name)
    {
        var before = Prefs.GetString(Name(id));
        Prefs.SetString(Name(id), name);
        // A date already stored under the new name is kept, not overwritten.
        if (!Prefs.HasKey(BrushHead(name)) && Prefs.HasKey(BrushHead(before)))
            Prefs.SetString(BrushHead(name), Prefs.GetString(BrushHead(before)));
        // The new name is stored by now, so this finds only children who still bear the old one,
        // including this child if the name did not change.
        if (!Ids(account).Exists(sibling => Prefs.GetString(Name(sibling)) == before))
            Prefs.Delete(BrushHead(before));
    }

    static void Forget(string id, List<string> siblingNames)
    {
        // The name is read here because the loop below deletes its key.
        if (Prefs.GetString(Name(id)) is var name && !siblingNames.Contains(name))
            Prefs.Delete(BrushHead(name));
        if (Prefs.GetString(LastTikloer) == id)
            Prefs.Delete(LastTikloer);

        foreach (var key in KeysOfAChild)
            Prefs.Delete(key(id));
        foreach (var surface in StoredSchedule.Surfaces)
            Prefs.Delete(Schedule(id, surface.Id));
        SessionQueue.Forget(id);
    }
}
