/*
 * Records consent in dataCenter and hides the window when the box is ticked; otherwise it shows a
 * warning and leaves both untouched.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>The user agreement's window, which closes only once its box is ticked.</summary>
public sealed class UELAreadScript : Component
{
    public required Toggle statementToggle;
    public required Text warningText;
    public required DataCenterScript dataCenter;
    public required Visibility thisWindow;

    public void confirmAction()
    {
        if (!statementToggle.IsOn)
        {
            Warning();
            return;
        }

        dataCenter.userAgreement = true;
        thisWindow.MakeInvisible();
    }

    /// <summary>
    /// Assigns rather than appends, so repeated presses show the sentence once.
    /// </summary>
    public void Warning() => warningText.Value = TTABLE.Show("You have to agree to the agreement to use the game");
}
