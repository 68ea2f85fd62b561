/*
 * Select copies a card's record field by field into the shared SceneInfoSync, from which the game
 * selection and the games read who is playing. SyncMyInfo does this for the card's own record, and
 * SendMyName leaves the card's name in a static field for the manager.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Children;

/// <summary>A child's card on the main screen: pressing it selects the child.</summary>
public sealed class onclicktwo : Component
{
    /// <summary>Makes a record the selected child. An empty record stands for a guest.</summary>
    public static void Select(Childs child)
    {
        var selected = SceneInfoSync.Instance;
        // 1 marks a child with an id, 0 a guest.
        selected.Identity = child.tikloerId.Length > 0 ? 1 : 0;
        (selected.TikloerId, selected.parentId) = (child.tikloerId, child.parentId);
        // The fields are copied for a guest too, so nothing of the child selected before remains
        // in them. A new field in the record needs its own line here to reach the selection.
        selected.tikloerName = child.tikloerName;
        (selected.tikloerAge, selected.tikloerSex) = (child.tikloerage, child.tikloerSex);
        (selected.tikloerUseHand, selected.tikloerHeadIndex) = (child.tikloerUseHand, child.tikloerHeadIndex);
        (selected.BrushSchedule, selected.unlockXYX) = (child.BrushSchedule, child.unlockXYX);
        (selected.totalScore, selected.flowerCount) = (child.totalScore, child.flowerCount);
        (selected.gameCountSBB, selected.gameCountXYX) = (child.gameCountSBB, child.gameCountXYX);
        (selected.gameCountXSS, selected.gameCountXLR) = (child.gameCountXSS, child.gameCountXLR);
        (selected.gameCountYYJ, selected.gameCountALL) = (child.gameCountYYJ, child.gameCountALL);
        (selected.Gold, selected.SilverMedal) = (child.Gold, child.SilverMedal);
        (selected.GoldMedal, selected.Diamond) = (child.GoldMedal, child.Diamond);
    }

    /// <summary>
    /// An object without a record selects the guest.
    /// </summary>
    public void SyncMyInfo() => Select(Object.Get<Childs>() ?? new());

    public void SendMyName() => UIManager.btnName = Object.Name;
}
