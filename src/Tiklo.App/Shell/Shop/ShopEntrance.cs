using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Shop;

/// <summary>The button that shows the selected child's gold and leads to the shop. A guest has no gold, and so no button.</summary>
public sealed class ShopEntrance : Component
{
    public required SceneObject button;
    public required Text gold;

    static ShopItem Shop => ShopItem.GetInstance();

    static string ChildId => SceneInfoSync.Instance.TikloerId;

    protected override void OnEnabled()
    {
        button.SetActive(ChildId.Length > 0);
        if (ChildId.Length > 0)
            Shop.EnsureLoaded(ChildId);
    }

    protected override void OnLateUpdate() => gold.Value = Shop.IsLoadedFor(ChildId) ? Shop.t_UserGold : "…";
}
