using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.SignUp;

// The page on which the agreement is read.
public sealed partial class message
{
    /// <summary>The tick under the text, and the button that leads on once it is set.</summary>
    public Toggle acception = null!;
    public SceneObject acceptedButton = null!;

    public void acceptornot() => acceptedButton.SetActive(acception.IsOn);

    /// <summary>Goes back from the agreement to the second sign-up page.</summary>
    public void gosing2scene() => ChangeScne.Hide(RouterPanel.Agreement).Show(RouterPanel.SignUp2);
}
