/*
 * Draws the shop in one of three states (goods, waiting or failure), and ShowOnly leaves active
 * just the one it is given. Gold and owned marks are read from the ShopItem singleton at the
 * moment ShowInventory runs, so it must run again after a change, as itemScript.Purchase makes it
 * do. While enabled, the view also redraws itself whenever LoadedForShop is raised.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.Shop;

/// <summary>The shop's screen. It shows its goods only once the child's inventory is there.</summary>
public sealed class ShopView : Component
{
    public required Text Name, Age, Gold;
    public required Image Avatar;
    public required SceneObject Goods, Waiting, Failure;

    /// <summary>Lies under the message box, so that a press on the box buys nothing behind it.</summary>
    public required SceneObject Shield;
    public required ItemPages itembar;
    public required itemScript[] itemsBrush, itemsHero;

    public void ShowChild(string name, int age, int avatar)
    {
        Name.Value = name;
        Avatar.ShowAvatar(Avatars.Children, avatar);
        Age.ShowNumber(age);
    }

    public void ShowWaiting()
    {
        Gold.Value = "…";
        ShowOnly(Waiting);
    }

    public void ShowFailure() => ShowOnly(Failure);

    public void ShowInventory()
    {
        var shop = ShopItem.GetInstance();
        Gold.Value = shop.t_UserGold;
        foreach (var card in itemsBrush.Concat(itemsHero))
            card.ShowOwned(shop.Owns(card.Category, card.ItemIndex));
        ShowOnly(Goods);
    }

    protected override void OnEnabled() => ShopItem.GetInstance().LoadedForShop += ShowInventory;

    /// <summary>
    /// Has to mirror OnEnabled: otherwise the singleton would go on calling a disabled view, and
    /// each reopening would add one more redraw.
    /// </summary>
    protected override void OnDisabled() => ShopItem.GetInstance().LoadedForShop -= ShowInventory;

    protected override void OnLateUpdate() => Shield.SetActive(ShopItem.GetInstance().isError);

    void ShowOnly(SceneObject state)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[Goods, Waiting, Failure])
            each.SetActive(each == state);
    }
}
