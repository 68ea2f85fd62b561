using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Panels;

// The shop's tabs and its way out. The inventory does the work, since it knows what may be posted.
public sealed partial class UIManager
{
    /// <param name="page">1 for the heroes, anything else for the toothbrushes.</param>
    public void ChangeItemPage(int page) => ShopItem.GetInstance().ChangeItemPage(page);

    public void CloseShopPanel() => ShopItem.GetInstance().ClosePanel();
}
