/*
 * Lists the countries that a phone number can be from, with calling code and flag, and picks the
 * one to select at first from the system language.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.SignUp;

/// <param name="Flag">The name of its picture.</param>
/// <param name="Language">The system language under which it is chosen at first.</param>
public sealed record Country(string Name, string Flag, string CallingCode, string? Language = null)
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay above All,
    /// which would otherwise hold a null in China's place.
    /// </summary>
    static readonly Country China = new("China", "China_flag", "86");

    public static readonly Country[] All =
    [
        new("Australia", "Australia_flag", "61"),
        new("Brazil", "Brazil_flag", "55", "Portuguese"),
        new("Canada", "canadian_flag", "1"),
        China,
        new("France", "french_flag", "33", "French"),
        new("Israel", "israel_flag", "972"),
        new("Japan", "Japan_flag", "81", "Japanese"),
        new("Mexico", "Mexico_flag", "52"),
        new("Russia", "Russia_flag", "7", "Russian"),
        new("Saudi Arabia", "SaudiArabia_flag", "966"),
        new("South Korea", "korea_flag", "82", "Korean"),
        new("Spain", "spanish_flag", "34", "Spanish"),
        new("Turkey", "Turkish_flag", "90", "Turkish"),
        new("Ukraine", "Ukraine_flag", "380"),
        new("United Kingdom", "UK_flag", "44"),
        new("United States", "usa_flag", "1", "English"),
    ];

    /// <summary>
    /// "Spanish" gives Spain and not Mexico, since only Spain's entry carries that language. A
    /// language that no entry carries falls back to China.
    /// </summary>
    public static Country Likeliest => Array.Find(All, country => country.Language == SystemLanguage.Name) ?? China;

    public Picture Picture => $"flags/{Flag}";
}
