using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>Shows an object for one language and hides it for the other numbered ones. The rest leave it be.</summary>
public abstract class ShownForLanguage(LanguageNumber own) : Component
{
    public SceneObject? theObject;
    public LanguageNumber language;

    protected override void OnStart()
    {
        language = SystemLanguage.Number;
        if (language != LanguageNumber.Other)
            theObject?.SetActive(language == own);
    }
}

public sealed class vilable() : ShownForLanguage(LanguageNumber.English);

public sealed class vilable_c() : ShownForLanguage(LanguageNumber.Chinese);

public sealed class vilable_j() : ShownForLanguage(LanguageNumber.Japanese);

public sealed class vilable_s() : ShownForLanguage(LanguageNumber.Spanish);

public sealed class vilable_G() : ShownForLanguage(LanguageNumber.German);
