/*
 * Compares each button with the child at the same index on every frame and changes only those that
 * differ, so code that edits the list need not tell the buttons.
 */
namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>Keeps the selection window's buttons in step with the list of children.</summary>
public sealed class PlayerButtons(PlayerButtonScript[] buttons, List<TikloerData> children) : Component
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            // Places past the end of the list get null: with three buttons and two children, the
            // third offers to add one. Children beyond the last button are not shown.
            var (button, child) = (buttons[i], i < children.Count ? children[i] : null);
            // Skipping unchanged places also keeps a delete button visible; ShowUserButton would
            // hide it again on every frame.
            if (button.theTikloer == child)
                continue;

            if (child is null)
                button.DeleteUser();
            else
            {
                // The child has to be set first, because UpdateButton takes the name from it.
                button.UpdateTikloer(child);
                button.UpdateButton();
                button.ShowUserButton();
            }
        }
    }
}
