/*
 * Builds the shopkeeper with a speech bubble, and the board with the shop's name. The two follow
 * the language in different ways. The bubble holds one greeting per language, all in the same
 * place, each under its own ShownForLanguage component. The board has a single Text, for which
 * Flowchart gets the wordings in Signs.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Languages;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Shop;

/// <summary>The mascot, who welcomes the child to the shop in their language.</summary>
static class Shopkeeper
{
    const float Width = 440, Inside = Width - 40;

    /// <summary>
    /// Shorter than the list on the settings page: Korean and Turkish have no entry, and the board
    /// is built with the English name.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> Signs = new Dictionary<string, string>
    {
        ["Chinese"] = "Tiklo小店",
        ["ChineseSimplified"] = "Tiklo小店",
        ["Japanese"] = "Tikloのおみせ",
        ["Spanish"] = "La tienda de Tiklo",
        ["German"] = "Tiklos Laden",
    };

    public static SceneObject Build()
    {
        var greetings = Area("Greetings", Inside, 60);
        greetings.Holding(
            Greeting(new vilable(), Label("Welcome!", Theme.Strong, Inside)),
            Greeting(new vilable_c(), Foreign("欢迎光临！")),
            Greeting(new vilable_j(), Foreign("いらっしゃい！")),
            Greeting(new vilable_s(), Foreign("¡Hola, hola!")),
            Greeting(new vilable_G(), Foreign("Willkommen!")));

        return Area("Shopkeeper", Width, 620,
            Character("brand/mascot", 400).At(0, -120),
            SpeechBubble(Width, 190,
                greetings.At(0, 48),
                Label("Spend the gold from your games on something new!", Theme.Body with { Size = 30 }, Inside, 96)
                    .Named("Shop_feature").At(0, -30)).At(0, 190));
    }

    /// <summary>The shop's name, for the board over its shelves.</summary>
    public static Text Sign(TextStyle style, float width)
    {
        // The same Text carries the components and is the Speech that Flowchart writes to.
        var name = Label("Tiklo's Shop", style, width);
        return name.With(new SetLanguage(), new Flowchart { Speech = name, Line = Signs });
    }

    /// <summary>
    /// Hidden from the start, so that the English welcome stands alone until a language component
    /// shows another one; otherwise all five would overlap.
    /// </summary>
    static Text Foreign(string words) => Readout("Greeting", Theme.Strong, Inside, words).Hidden();

    /// <summary>
    /// Gives the component the words it governs, then puts it on a parent named after its run-time
    /// type, such as vilable_c. The component stays on the parent, so hiding the words does not
    /// hide the component.
    /// </summary>
    static SceneObject Greeting(ShownForLanguage language, Text words)
    {
        language.theObject = words;
        return language.On(language.GetType().Name).Holding(words);
    }
}
