using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// Tells the parent, over whichever scene is shown until they close it, why the app has forgotten them: its saved settings
/// could not be read and were set aside, and it starts afresh.
/// </summary>
public static class SettingsNotice
{
    /// <summary>Shows the notice in the parent's language, once the first scene has read the language table.</summary>
    public static void ShowOnceTranslated() => KeptNotice.ShowOnceTranslated(Show);

    static void Show() => KeptNotice.Present(nameof(SettingsNotice),
        Heading("Tiklo could not read its settings"),
        Paragraph("Its saved settings were damaged, so they were set aside and Tiklo starts afresh. Please log in again."));
}
