/*
 * Checks the sign-up fields and, if both pairs agree, stores them as the local user and hides the
 * window. ReadFields does all of it in one call and leaves the outcome in problemRegister and the
 * warning text.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>The local sign-up form.</summary>
public sealed class ReadRegister : Component
{
    public readonly RegisterData data = new();
    public required Visibility theWindow;
    public required DataCenterScript dataCenter;
    public required InputField usernameField, passwordField, confirmPasswordField, emailField, confirmEmailField;
    public required Text warningText;

    public bool problemRegister { get; private set; }

    public void ReadFields()
    {
        // The passwords are compared first, so if both pairs differ only the password message
        // shows. An empty text stands for no problem and clears an earlier warning.
        warningText.Value =
            passwordField.Value != confirmPasswordField.Value ? TTABLE.Show("The two passwords differ.")
            : emailField.Value != confirmEmailField.Value ? TTABLE.Show("The two e-mail addresses differ.")
            : "";
        problemRegister = warningText.Value != "";
        if (problemRegister)
            return;

        (data.username, data.password, data.email) = (usernameField.Value, passwordField.Value, emailField.Value);
        // Hands over the form's own object, not a copy, so a later successful sign-up here changes
        // the same user data.
        dataCenter.theUser = data;
        theWindow.MakeInvisible();
    }
}
