using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>Tells the flowchart on its object the system language.</summary>
public sealed class DialogueLanguageSetting : Component
{
    protected override void OnStart()
    {
        Log.Debug(SystemLanguage.Name);
        Object.Get<Flowchart>()!.Variables[Flowchart.LanguageVariable] = SystemLanguage.Name;
    }
}
