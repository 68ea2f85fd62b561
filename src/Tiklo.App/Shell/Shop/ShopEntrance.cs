using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Shop;

/// <summary>The shop's button, with the selected child's gold on it. A guest has no gold, and so no button.</summary>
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
