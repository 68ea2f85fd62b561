namespace Tiklo.App.Tests.Robustness;

/// <summary>A control or an immediate-mode button that a person could press now.</summary>
/// <param name="Path">Tells it from others of its name.</param>
sealed record Pressable(string Name, string Path, Action Press)
{
    static readonly string[] WaysOut =
        ["Leave", "Home", "Exit", "Close", "Cancel", "Back", "Skip", "Play as guest", "OK", "No", "Not now", "Later"];

    /// <summary>Whether a person who wants to get away would take it for the way.</summary>
    public bool LeadsOut => WaysOut.Contains(Name);

    public static List<Pressable> On(TestApp app) =>
    [
        .. app.Reachable.Select(control => new Pressable(control.Object.Name, PathOf(control.Object), () => Click(app, control))),
        .. app.World.Gui.Buttons.Select(button => new Pressable(button.Name, button.Name, () => app.Click(button.Area.Centre))),
    ];

    static void Click(TestApp app, Control control)
    {
        control.Object.Parent?.GetAbove<ScrollView>()?.Reveal(control);
        app.Step();
        if (!control.IsDestroyed)
            app.Click(control.Transform.ScreenArea.Centre);
    }

    static string PathOf(SceneObject? shown) => shown is null ? "" : $"{PathOf(shown.Parent)}/{shown.Name}";
}
