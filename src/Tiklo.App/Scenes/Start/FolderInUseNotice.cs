using Tiklo.App.Backend.Translation;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>
/// All that a second copy of the app shows when another copy has its data folder: why it keeps out of the folder, and how to
/// give it one of its own. It quits when the notice is closed.
/// </summary>
public static class FolderInUseNotice
{
    public const string SceneName = "FolderInUse";

    internal static SceneDefinition Scene(string folder) => new(SceneName, root => root.Holding([
        new TextExtractor { textFile = "languages.csv" }.On("Translation"),
        Sheet("UIRoot", 0, Backdrop("brand/backdrop")),
        Build(folder),
    ]), "brand");

    public static SceneObject Build(string folder) => Sheet(nameof(FolderInUseNotice), 1,
        Page("Notice", Dim(),
            Card("Card",
                Heading("Tiklo is already open"),
                Paragraph("Another copy of Tiklo is using this data folder, so this one leaves it alone and closes with this notice:"),
                Readout("Data folder", Theme.Caption, Theme.FormWidth, folder),
                Paragraph("To run a second copy, give it a folder of its own with --data and an address of its own with --listen."),
                PrimaryButton("OK", World.Current.Quit)).With(new EaseIn())));
}
