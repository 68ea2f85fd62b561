using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>Writes the system language's own wording into some labels on every GUI event, so never give it live data.</summary>
public abstract class FixedTexts : Component
{
    /// <summary>Calls <see cref="Write"/> for each label that has a wording in that language.</summary>
    protected abstract void WriteAll(LanguageNumber language);

    /// <summary>A label that the scene left unset is skipped.</summary>
    protected static void Write(Text? label, string wording) => label?.Value = wording;

    protected sealed override void OnGui(Gui gui) => WriteAll(SystemLanguage.Number);
}
