using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Shop;

/// <summary>A page of toothbrushes and a page of heroes under two tabs. The tab of the page shown cannot be pressed.</summary>
/// <param name="BrushTitle">In English.</param>
public sealed record ItemPages(Text Title, string BrushTitle, ItemPages.Page Brushes, ItemPages.Page Heroes)
{
    public void Show(bool heroes)
    {
        Title.Value = heroes ? TTABLE.Show("Hero") : TTABLE.Show(BrushTitle);
        Brushes.SetShown(!heroes);
        Heroes.SetShown(heroes);
    }

    public sealed record Page(SceneObject Items, Button PageButton, SceneObject TabMark)
    {
        public void SetShown(bool shown)
        {
            Items.SetActive(shown);
            TabMark.SetActive(shown);
            PageButton.Interactable = !shown;
        }
    }
}
