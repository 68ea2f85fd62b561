/*
 * Opens the shop for the row's child and passes that child to the manager.
 */
using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Children;

public partial class OnClick
{
    public void OpenShop()
    {
        ShopItem.GetInstance().Open(Child);
        Manager.sendChild(Child);
    }
}
