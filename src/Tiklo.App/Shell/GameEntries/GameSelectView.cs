using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.GameEntries;

/// <summary>Who is choosing a game, and what they own.</summary>
/// <param name="Purse">Holds the points and the currencies, which a guest has not.</param>
public sealed record GameSelectView(
    Image Avatar, Text Name, SceneObject Purse, Text Points, Text Gold, Text SilverMedals, Text GoldMedals, Text Diamonds)
{
    public void Show(SceneInfoSync selected)
    {
        var isChild = selected.TikloerId.Length > 0;
        Purse.SetActive(isChild);
        (Avatar.Picture, Name.Value) = (Avatars.Guest, isChild ? selected.tikloerName : TTABLE.Show("Guest"));
        if (!isChild)
            return;

        Avatar.ShowAvatar(Avatars.Children, selected.tikloerHeadIndex);
        Points.ShowNumber(selected.totalScore);
        Gold.ShowNumber(selected.Gold);
        SilverMedals.ShowNumber(selected.SilverMedal);
        GoldMedals.ShowNumber(selected.GoldMedal);
        Diamonds.ShowNumber(selected.Diamond);
    }
}
