using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Social;

namespace Tiklo.App.Shell.Panels;

// The search for another parent's account. The social channel fills in the result.
public sealed partial class UIManager
{
    public SearchView search = null!;

    public void InitSerachAccountInfo() =>
        (search.serachAccount.Value, search.infoText.Value, search.Title.Value) = ("", "", TTABLE.Show("搜索结果："));

    public void ClosedAddFriend() => search.addBtn.Interactable = false;
}
