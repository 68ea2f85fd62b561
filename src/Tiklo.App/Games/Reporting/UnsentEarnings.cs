using Tiklo.App.Backend;

namespace Tiklo.App.Games.Reporting;

/// <summary>
/// A child's points or gold that were earned but that the back-end does not hold yet. The back-end only ever takes a new total,
/// so the earnings go out added to the total it holds. A total that was posted and not answered is noted: when the back-end is
/// seen to hold exactly that total, the post arrived, and its earnings are not added a second time.
/// </summary>
sealed class UnsentEarnings(string owedKey)
{
    static Preferences Prefs => World.Current.Prefs;

    public int Owed => Prefs.GetInt(owedKey);

    public static UnsentEarnings Points(string childId) => new(PreferenceKeys.PointsOwed(childId));

    public static UnsentEarnings Gold(string childId) => new(PreferenceKeys.GoldOwed(childId));

    public void Add(int earned) => Prefs.SetInt(owedKey, Owed + Math.Max(0, earned));

    /// <summary>Notes, on disk, that <paramref name="total"/> is about to leave with all that is owed now.</summary>
    /// <returns>Whether the note is on disk. Without it the total must not leave: once it had arrived, a kill would have the
    /// earnings added again.</returns>
    public bool Posting(int total)
    {
        Prefs.SetInt(PreferenceKeys.Posted(owedKey), total);
        Prefs.SetInt(PreferenceKeys.PostedShare(owedKey), Owed);
        return Prefs.Save();
    }

    /// <summary>The back-end has the total last posted: what was owed then is paid; what was earned since is not.</summary>
    public void Arrived()
    {
        var left = Owed - Prefs.GetInt(PreferenceKeys.PostedShare(owedKey));
        Forget();
        if (left > 0)
            Prefs.SetInt(owedKey, left);
    }

    /// <summary>What the back-end holds now, fetched afresh.</summary>
    public void Seen(int held)
    {
        if (Prefs.HasKey(PreferenceKeys.Posted(owedKey)) && Prefs.GetInt(PreferenceKeys.Posted(owedKey)) == held)
            Arrived();
    }

    public void Forget()
    {
        Prefs.Delete(owedKey);
        Prefs.Delete(PreferenceKeys.Posted(owedKey));
        Prefs.Delete(PreferenceKeys.PostedShare(owedKey));
    }
}
