using Tiklo.App.Brush;
using Tiklo.App.Games;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>Opens the player window when its id is called. It sits above the window, so it hears while that is shut.</summary>
public sealed class PlayerSelectionWindowScript : Component
{
    public const string ID = "PlayerSelectionWindow";

    public required EventController eventController;
    public required Visibility thisWindow;

    public void StartGame(TikloerData theTikloer)
    {
        eventController.StartGame(theTikloer);
        thisWindow.MakeInvisible();
    }

    protected override void OnEnabled() => EventController.OnMakeWindowVisible += OnMakeWindowVisible;

    protected override void OnDisabled() => EventController.OnMakeWindowVisible -= OnMakeWindowVisible;

    void OnMakeWindowVisible(string windowID)
    {
        if (windowID == ID)
            thisWindow.MakeVisible();
    }
}
