using Tiklo.App.Backend.Translation;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>A card that tells the parent something over whichever scene is shown, until they close it.</summary>
static class KeptNotice
{
    const int AboveEveryScene = 1100;

    /// <summary>Shows the card under this name, in place of one that has it already, with an OK button that closes it.</summary>
    public static SceneObject Present(string name, params SceneObject[] body) =>
        Present(name, body, PrimaryButton("OK", () => Dismiss(name)));

    /// <summary>Shows the card under this name with buttons of its own, which close it themselves if they should.</summary>
    public static SceneObject Present(string name, SceneObject[] body, params SceneObject[] buttons)
    {
        Dismiss(name);
        return World.Current.Keep(Sheet(name, AboveEveryScene,
            Page("Notice", Dim(),
                Card("Card", [.. body, buttons.Length == 1 ? buttons[0] : Row(buttons)]).With(new EaseIn()))));
    }

    public static void Dismiss(string name) => World.Current.Find(name)?.Hidden().Destroy();

    /// <summary>Shows a notice in the parent's language, once the first scene has read the language table.</summary>
    public static void ShowOnceTranslated(Action show)
    {
        if (TextExtractor.Current is null)
            World.Current.Delay(0, () => ShowOnceTranslated(show));
        else
            show();
    }
}
