/*
 * Translates between language names and culture tags: Of picks a name to suit a system culture,
 * and TagOf gives the tag for a name.
 */
using System.Globalization;

namespace Tiklo.Desktop.Startup;

/// <summary>The names of the system languages, which the app's language table and components go by.</summary>
static class Languages
{
    /// <summary>
    /// Order matters where a tag appears twice: Of takes the first match, so zh-CN gives
    /// ChineseSimplified, not Chinese.
    /// </summary>
    static readonly (string Name, string Tag)[] All =
    [
        ("Arabic", "ar"), ("ChineseSimplified", "zh-CN"), ("Chinese", "zh-CN"), ("ChineseTraditional", "zh-TW"), ("Czech", "cs"),
        ("Danish", "da"), ("Dutch", "nl"), ("English", "en"), ("Finnish", "fi"), ("French", "fr"), ("German", "de"),
        ("Greek", "el"), ("Hebrew", "he"), ("Hungarian", "hu"), ("Indonesian", "id"), ("Italian", "it"), ("Japanese", "ja"),
        ("Korean", "ko"), ("Norwegian", "nb"), ("Polish", "pl"), ("Portuguese", "pt"), ("Romanian", "ro"), ("Russian", "ru"),
        ("Spanish", "es"), ("Swedish", "sv"), ("Thai", "th"), ("Turkish", "tr"), ("Ukrainian", "uk"), ("Vietnamese", "vi"),
    ];

    public static IEnumerable<string> Names => All.Select(language => language.Name).Order();

    /// <summary>
    /// The name must match exactly, case included; an unknown one throws.
    /// </summary>
    public static string TagOf(string name) => All.First(language => language.Name == name).Tag;

    public static string Of(CultureInfo culture)
    {
        var tag = culture.TwoLetterISOLanguageName;
        // The two-letter code cannot tell the scripts apart, so the full name decides: zh-Hant-HK
        // gives zh-TW, zh-SG gives zh-CN.
        if (tag == "zh")
            tag = culture.Name.Split('-').Any(part => part is "Hant" or "TW" or "HK" or "MO") ? "zh-TW" : "zh-CN";
        // Without a match the default tuple has a null name, so English is used.
        return All.FirstOrDefault(language => language.Tag == tag).Name ?? "English";
    }
}
