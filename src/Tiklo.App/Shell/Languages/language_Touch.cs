/*
 * Writes a purchase label and a touch label from a small table keyed by language number. The base
 * class calls WriteAll on every GUI event, and one lookup there supplies both texts.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>A "buy" label and a "touch" label in Chinese, English and Japanese.</summary>
public sealed class language_Touch : FixedTexts
{
    /// <summary>
    /// Shared by all instances and built once, since the lookup runs on every GUI event. A new
    /// language needs only a new entry.
    /// </summary>
    static readonly IReadOnlyDictionary<LanguageNumber, (string Buy, string Touch)> Wordings =
        new Dictionary<LanguageNumber, (string, string)>
        {
            [LanguageNumber.Chinese] = ("点击购买", "触屏"),
            [LanguageNumber.English] = ("By Now", "Touch"),
            [LanguageNumber.Japanese] = ("購入", "触っ"),
        };

    public Text? byText, touchText;

    protected override void WriteAll(LanguageNumber language)
    {
        // A language without an entry leaves both labels as they were.
        if (!Wordings.TryGetValue(language, out var wording))
            return;

        Write(byText, wording.Buy);
        Write(touchText, wording.Touch);
    }
}
