namespace Tiklo.App.Backend.Translation;

/// <summary>The languages that components tell apart by number.</summary>
public enum LanguageNumber
{
    Other = 0,
    Chinese = 1,
    English = 2,
    Japanese = 3,
    Spanish = 4,
    German = 5,
}

/// <summary>The system language, read afresh each time.</summary>
public static class SystemLanguage
{
    public static string Name => World.Current.Host.Language;

    public static LanguageNumber Number => Name switch
    {
        "ChineseSimplified" or "Chinese" => LanguageNumber.Chinese,
        "English" => LanguageNumber.English,
        "Japanese" => LanguageNumber.Japanese,
        "Spanish" => LanguageNumber.Spanish,
        "German" => LanguageNumber.German,
        _ => LanguageNumber.Other,
    };
}
