using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.GameEntries;

/// <summary>Who is choosing a game, and what they own.</summary>
/// <param name="Winnings">Hold the points and the medals, which a guest has not.</param>
/// <param name="Currencies">Gold, silver medals, gold medals, diamonds. This gold is not the shop's.</param>
public sealed record GameSelectView(Image Avatar, Text Name, SceneObject[] Winnings, Text Points, Text[] Currencies)
{
    public void Show(SceneInfoSync selected)
    {
        var isChild = selected.TikloerId.Length > 0;
        foreach (var shown in Winnings)
            shown.SetActive(isChild);
        (Avatar.Picture, Name.Value) = (Avatars.Guest, isChild ? selected.tikloerName : TTABLE.Show("Guest"));
        if (!isChild)
            return;

        Avatar.ShowAvatar(Avatars.Children, selected.tikloerHeadIndex);
        Points.ShowNumber(selected.totalScore);
        int[] amounts = [selected.Gold, selected.SilverMedal, selected.GoldMedal, selected.Diamond];
        foreach (var (text, amount) in Currencies.Zip(amounts))
            text.ShowNumber(amount);
    }
}
