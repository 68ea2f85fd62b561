/*
 * Shows what the child owns on two pages and stores which toothbrush and which hero are equipped.
 * Two numberings meet here: an item's number within its category, used by the preferences and the
 * inventory strings, and its place in items, where both categories are mixed. Enabling the bag
 * copies the child's id and inventory from ShopItem, marks the equipped pair and opens the
 * toothbrush page.
 */
using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Shop;

/// <summary>The child's bag: all that they own, of which one toothbrush and one hero go into the games.</summary>
public sealed class itembag : Component
{
    // Where each toothbrush and each hero is in items, by its number.
    static readonly IReadOnlyList<int> BrushPlaces = [0, 2, 3, 6], HeroPlaces = [1, 4, 5];

    public BagItem[] items = new BagItem[BrushPlaces.Count + HeroPlaces.Count];
    public ItemPages pages = null!;
    public string TikloerId = "", currentPage = ShopItem.Toothbrush;
    public int currentbrush, currenthero;

    /// <summary>The places in <see cref="items"/> of what the child owns.</summary>
    public List<int> brushlist = [], herolist = [];

    /// <summary>
    /// Hero 1 goes to place 4 and toothbrush 3 to place 6; a number beyond the category's list
    /// throws.
    /// </summary>
    public void Put(string category, int number, BagItem item) =>
        items[(category == ShopItem.Hero ? HeroPlaces : BrushPlaces)[number]] = item;

    /// <param name="page">0 for the toothbrushes, 1 for the heroes.</param>
    public void Open(int page)
    {
        // Comes before the page change, because OnEnabled fills the lists that changeitempage
        // reads and itself opens page 0.
        Object.Show();
        changeitempage(page);
    }

    public void changeitempage(int page)
    {
        if (page is not (0 or 1))
            return;

        var heroes = page == 1;
        currentPage = heroes ? ShopItem.Hero : ShopItem.Toothbrush;
        pages.Show(heroes);
        foreach (var (place, item) in items.Index())
            item.Object.SetActive((heroes ? herolist : brushlist).Contains(place));
    }

    /// <summary>
    /// The number counts within the page shown, so currentPage decides which preference is written.
    /// </summary>
    public void chooseitem(int number)
    {
        var hero = currentPage == ShopItem.Hero;
        Prefs.SetInt(hero ? PreferenceKeys.CurrentHero(TikloerId) : PreferenceKeys.CurrentToothbrush(TikloerId), number);
        ReadEquipped();
    }

    public void ShowEquipped(string hero, string toothbrush)
    {
        foreach (var item in items)
            item.EquippedMark.SetActive(item.Object.Name == hero || item.Object.Name == toothbrush);
    }

    protected override void OnEnabled()
    {
        var shop = ShopItem.GetInstance();
        (TikloerId, shop.isError) = (shop.t_TikloId, false);
        (brushlist, herolist) = (PlacesOwned(BrushPlaces, shop.t_Toothbrush), PlacesOwned(HeroPlaces, shop.t_Avatar));
        ReadEquipped();
        changeitempage(0);
    }

    /// <summary>
    /// Number 0 is owned without being listed; the others need their digit in the string. For
    /// toothbrushes, "13" gives numbers 0, 1 and 3, hence places 0, 2 and 6.
    /// </summary>
    static List<int> PlacesOwned(IReadOnlyList<int> places, string owned) =>
        [.. places.Where((_, number) => number == 0 || owned.Contains((char)('0' + number)))];

    void ReadEquipped()
    {
        currentbrush = Prefs.GetInt(PreferenceKeys.CurrentToothbrush(TikloerId));
        currenthero = Prefs.GetInt(PreferenceKeys.CurrentHero(TikloerId));
        // The marks go by scene object name, so each object in items has to be named by its
        // category followed by its number.
        ShowEquipped(ShopItem.Hero + currenthero, ShopItem.Toothbrush + currentbrush);
    }
}
