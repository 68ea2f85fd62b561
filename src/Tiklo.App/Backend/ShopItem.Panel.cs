/*
 * Carries one child through a visit to the shop. Opening copies the child's id and header data,
 * shows the view on the toothbrush page and asks for the inventory; the id must be set first,
 * since the load fetches by it. Closing, or quitting while the view runs, posts the inventory
 * back.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell;
using Tiklo.App.Shell.Shop;

namespace Tiklo.App.Backend;

// Opening and closing the shop, its two pages and its message box.
public sealed partial class ShopItem() : MessageBoxOwner(firstCount: 200, laterCount: 300, fontSize: 54)
{
    /// <summary>The main scene's shop, handed over each time that scene is built.</summary>
    public ShopView View { get; set; } = null!;

    public void Open(Childs child)
    {
        SetValueToShop(child);
        View.ShowChild(Tikloername, TikloerAge, TikloerAvatar);
        View.Object.Show();
        ChangeItemPage(0);
        LoadForShop();
    }

    public void OpenForSelectedChild()
    {
        var child = new Childs();
        child.ReadFromLocal(SceneInfoSync.Instance.TikloerId);
        Open(child);
    }

    public void SetValueToShop(Childs child)
    {
        (t_TikloId, Tikloername) = (child.tikloerId, child.tikloerName);
        (TikloerAge, TikloerAvatar) = (child.tikloerage, child.tikloerHeadIndex);
    }

    public void LoadForShop()
    {
        View.ShowWaiting();
        // The load empties the gold and items first, so Buy refuses until the inventory arrives
        // and raises LoadedForShop, which needs fromMain to be false.
        Load(t_TikloId, fromMain: false, failed: View.ShowFailure);
    }

    public void ClosePanel()
    {
        // Posts nothing unless this child's inventory is loaded, so closing early cannot overwrite
        // it with blanks.
        PostInventory();
        isError = false;
        View.Object.Hide();
    }

    /// <param name="page">1 for the heroes, anything else for the toothbrushes.</param>
    public void ChangeItemPage(int page) => View.itembar.Show(heroes: page == 1);

    protected override void OnGui(Gui gui)
    {
        base.OnGui(gui);
        if (!isError)
            return;

        gui.Label(Rect.Around(BoxArea.Centre + new Vector2(0, 170), new(800, 100)), TTABLE.Show("Brush your teeth to earn more!"),
            new(40, Colour.White), Alignment.Centre);
    }

    protected override void OnAppQuit()
    {
        if (View is { IsRunning: true })
            PostInventory();
    }
}
