using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>A card that tells the parent something over whichever scene is shown, until they close it.</summary>
static class KeptNotice
{
    const int AboveEveryScene = 1100;

    /// <summary>Shows the card under this name, in place of one that has it already.</summary>
    public static void Present(string name, params SceneObject[] body)
    {
        Dismiss(name);
        World.Current.Keep(Sheet(name, AboveEveryScene,
            Page("Notice", Dim(),
                Card("Card", [.. body, PrimaryButton("OK", () => Dismiss(name))]).With(new EaseIn()))));
    }

    public static void Dismiss(string name) => World.Current.Find(name)?.Hidden().Destroy();
}
