using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Languages;

/// <summary>Makes the system language the language of all dialogues.</summary>
public sealed class SetLanguage : Component
{
    protected override void OnCreated() => Flowchart.ActiveLanguage = SystemLanguage.Name;
}
