/*
 * Picks the words for the system language once and writes them to the labels on every GUI event.
 * WriteAll compares the current language name with the one the kept pairs were chosen for, and
 * calls WordsIn only when they differ. WordsIn takes a column of Wordings for the four full
 * languages, two fixed pairs for some others, and nothing for the rest.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>The main scene's own wording: all of it in four languages, and the record view's two buttons in some more.</summary>
public sealed partial class Language : FixedTexts
{
    /// <summary>
    /// The language name that the kept pairs belong to. It starts as null, so the first GUI event
    /// builds them.
    /// </summary>
    string? chosenFor;
    (Text? Label, string Words)[] chosen = [];

    /// <summary>
    /// The number is not used: the choice goes by name, which tells apart languages such as Polish
    /// and Greek that WordsIn lists.
    /// </summary>
    protected override void WriteAll(LanguageNumber language)
    {
        // Without this check the whole array would be built, table lookups included, on every GUI
        // event. The pairs hold the labels as they were at that moment, so a label assigned later
        // is not written until the language name changes.
        if (chosenFor != SystemLanguage.Name)
            (chosenFor, chosen) = (SystemLanguage.Name, WordsIn(SystemLanguage.Name));
        foreach (var (label, words) in chosen)
            Write(label, words);
    }

    (Text?, string)[] WordsIn(string language)
    {
        // An unlisted name gives an empty array, which leaves the labels with the text they had.
        // The name itself is passed on to the table, so "ChineseSimplified" and "Chinese" share a
        // column here but are looked up under their own names.
        return language switch
        {
            "ChineseSimplified" or "Chinese" => [.. All(wording => wording.Chinese), .. ChineseShop()],
            "English" => All(wording => wording.English),
            "Korean" => All(wording => wording.Korean),
            "Turkish" => All(wording => wording.Turkish),
            "Japanese" => [(thisText_Rotate, "回転する"), (thisText_Open, "オープン")],
            "Polish" or "Italian" or "Portuguese" or "French" or "Dutch" or "Romanian" or "Unknown" or "Swedish" or "Russian"
                or "Greek" => [(thisText_Rotate, "Rotate"), (thisText_Open, "Open")],
            _ => [],
        };

        (Text?, string)[] All(Func<Wording, string?> own) =>
            Array.ConvertAll(Wordings(), wording => (wording.Label, own(wording) ?? TTABLE.In(language, wording.English)));
    }
}
