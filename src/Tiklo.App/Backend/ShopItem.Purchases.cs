namespace Tiklo.App.Backend;

// A purchase reaches the back-end only when the shop closes. It is noted on this machine until an inventory comes back with it,
// so that a crash, a lost post or a reply that overtakes the post cannot take it from the child.
public sealed partial class ShopItem
{
    public const string Toothbrush = "toothbrush", Hero = "hero";

    /// <summary>Everybody has the first toothbrush and the first hero.</summary>
    public bool Owns(string category, string index) =>
        Number(index) is { } item && (item == 0 || Owned(category == Hero ? t_Avatar : t_Toothbrush).Contains(item));

    /// <returns>False when the item is owned already or the gold does not pay for it. Nothing changes then.</returns>
    public bool Buy(string category, string index, int price)
    {
        if (Gold is not { } gold || gold < price || Owns(category, index))
            return false;

        t_UserGold = FormattableString.Invariant($"{gold - price}");
        if (category == Hero)
            t_Avatar += index + "-";
        else
            t_Toothbrush += index + "-";

        var key = PreferenceKeys.UnsavedPurchases(t_TikloId);
        Prefs.SetString(key, FormattableString.Invariant($"{Prefs.GetString(key)}{category}:{index}:{price}|"));
        return true;
    }

    void RepeatUnsavedPurchases()
    {
        var key = PreferenceKeys.UnsavedPurchases(t_TikloId);
        var purchases = Prefs.GetString(key).Split('|');
        Prefs.Delete(key);
        foreach (var purchase in purchases)
        {
            if (purchase.Split(':') is [var category, var index, var paid] && Number(paid) is { } price)
                Buy(category, index, price);
        }
    }
}
