/*
 * Sells one item: a press on BuyButton runs Purchase, which leaves the buying to ShopItem and, on
 * success, has the whole view redrawn, which in turn calls ShowOwned on the cards.
 */
using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Shop;

/// <summary>One card of the shop.</summary>
public sealed class itemScript : Component
{
    /// <summary>The price in gold.</summary>
    public required int Value;
    public required string Category;
    public string ItemIndex = "1";
    public required Picture Icon;
    public required Button BuyButton;
    public required SceneObject OwnedMark;
    public required Celebration Celeberate;

    public void Purchase()
    {
        var shop = ShopItem.GetInstance();
        // A refusal is reported from here only when gold is short, as with 30 gold and a price of
        // 50.
        if (shop.Buy(Category, ItemIndex, Value))
        {
            shop.isError = false;
            shop.View.ShowInventory();
            Celeberate.Show(Icon);
        }
        else if (shop.Gold < Value)
            shop.ShowError("Sorry, you don't have enough gold");
    }

    public void ShowOwned(bool owned)
    {
        OwnedMark.SetActive(owned);
        BuyButton.Object.SetActive(!owned);
    }

    protected override void OnCreated() => BuyButton.Clicked += Purchase;
}
