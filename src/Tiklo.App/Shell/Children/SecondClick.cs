/*
 * Copies the few fields it needs from the card's record into the shared selection, then enters a
 * game by the child's stored last game number.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.GameEntries;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Children;

/// <summary>The play button on a child's card: straight into the game that the child played last.</summary>
public sealed class SecondClick : Component
{
    public void GoGamePanel()
    {
        var child = Object.Get<Childs>() ?? new();
        var selected = SceneInfoSync.Instance;
        (selected.tikloerId, selected.tikloerName, selected.tikloerAge) = (child.tikloerId, child.tikloerName, child.tikloerage);
        (selected.totalScore, selected.tikloerUseHand) = (child.totalScore, child.tikloerUseHand);

        // Number 2 opens the plane game; 1 opens the castle game, as does 0, so a child with no
        // game yet starts there. Other numbers open nothing.
        var last = Prefs.GetInt(PreferenceKeys.LastGame(child.tikloerId));
        if (last == BrushingGame.Plane.Number)
            ChangeScene.GetInstance().EnterDafeiji();
        else if (last == BrushingGame.Castle.Number || last == 0)
            ChangeScene.GetInstance().EnterWumiduo();
    }
}
