/*
 * Stands for one place in the selection window, which either holds a child or offers to add one.
 * PlayerButtons assigns and clears the child and switches between the two buttons; a click on a
 * held child passes it to the window, which starts the game.
 */
using Tiklo.App.Brush;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>One place in the selection window: a child's button, or the button that adds one.</summary>
public sealed class PlayerButtonScript : Component
{
    public required Text username;
    public required Visibility userButton, deleteButton, newUserButton;

    /// <summary>
    /// Found among the objects above in OnStart, so the component has to sit below the window's
    /// script, and no click may be handled before that.
    /// </summary>
    PlayerSelectionWindowScript playerSelectionWindow = null!;

    public TikloerData? theTikloer { get; private set; }

    public void UpdateTikloer(TikloerData tikloer) => theTikloer = tikloer;

    public void UpdateButton() => username.Value = theTikloer?.tikloerName ?? "";

    public void ShowDeleteButton()
    {
        if (theTikloer is not null)
            deleteButton.MakeVisible();
    }

    public void ShowNewUserButton() => ShowOnly(newUserButton);

    public void ShowUserButton() => ShowOnly(userButton);

    /// <summary>
    /// Empties this place only and does not touch the list of children. While the list still has
    /// the child, PlayerButtons puts it back on its next update.
    /// </summary>
    public void DeleteUser()
    {
        theTikloer = null;
        ShowNewUserButton();
    }

    public void ClickUserButton()
    {
        if (theTikloer is not null)
            playerSelectionWindow.StartGame(theTikloer);
    }

    protected override void OnStart() => playerSelectionWindow = Object.GetAbove<PlayerSelectionWindowScript>()!;

    /// <summary>
    /// Expects userButton or newUserButton, since the one to hide is worked out as the other of the
    /// two. The delete button is hidden as well, so ShowDeleteButton has to come after a switch to
    /// be seen.
    /// </summary>
    void ShowOnly(Visibility wanted)
    {
        deleteButton.MakeInvisible();
        (wanted == userButton ? newUserButton : userButton).MakeInvisible();
        wanted.MakeVisible();
    }
}
