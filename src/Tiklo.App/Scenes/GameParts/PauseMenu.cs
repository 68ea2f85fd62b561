using Tiklo.App.Games;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.GameParts;

/// <summary>
/// The home and pause buttons in the screen's top corners, with the pause window and the question before leaving.
/// Both windows pause the game and then put it back as they found it.
/// </summary>
sealed class PauseMenu
{
    /// <summary>Above a game's own sheets and the brush's windows, so that there is always a way out.</summary>
    public const int Order = 20;

    readonly PauseTheGameScript game;
    readonly SceneObject pauseWindow, exitWindow;
    bool wasPaused;

    /// <param name="leave">What happens once the child has confirmed.</param>
    /// <param name="beside">Further corner buttons, which the windows cover too.</param>
    public PauseMenu(PauseTheGameScript game, Action leave, params IEnumerable<SceneObject> beside)
    {
        this.game = game;
        pauseWindow = Popup("PauseWindow",
            Character("brand/mascot", 300),
            Heading("Paused"),
            Row(Button("Home", AskToLeave, 380, "home"), OnKey(Key.Escape, PrimaryButton("Resume", Close, 380, "play"))));
        exitWindow = Popup("ExitWindow",
            Art("prompts/face-needs-work", 240),
            Heading("Leave the game?"),
            Paragraph("Your teeth are not all clean yet."),
            Row(Button("Leave", leave, 380, "home"), OnKey(Key.Escape, PrimaryButton("Keep playing", Close, 380, "play"))));

        HomeButton = IconButton("Exit", "home", AskToLeave).At(-Theme.CornerX, Theme.CornerY);
        PauseButton = OnKey(Key.Escape, IconButton("Pause", "pause", Pause)).At(Theme.CornerX, Theme.CornerY);
        Corners = Page("Corners", [HomeButton, PauseButton, .. beside]);
        Object = Sheet("PauseMenu", Order, Corners, pauseWindow, exitWindow);
    }

    public SceneObject Object { get; }

    /// <summary>Holds the corner buttons, under the windows.</summary>
    public SceneObject Corners { get; }

    public Button HomeButton { get; }
    public Button PauseButton { get; }

    /// <summary>For a finished game, whose result has its own ways on.</summary>
    public void HideButtons()
    {
        HomeButton.Object.Hide();
        PauseButton.Object.Hide();
    }

    static Button OnKey(Key key, Button button)
    {
        button.Shortcut = key;
        return button;
    }

    void Pause() => Open(pauseWindow);

    void AskToLeave() => Open(exitWindow);

    void Open(SceneObject window)
    {
        if (!pauseWindow.IsActive)
            wasPaused = game.paused;
        game.PauseTheGame();
        pauseWindow.Hide();
        window.Show();
    }

    void Close()
    {
        pauseWindow.Hide();
        exitWindow.Hide();
        if (!wasPaused)
            game.UnPauseTheGame();
    }
}
