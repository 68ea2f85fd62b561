namespace Tiklo.App.Shell.Languages;

/// <summary>The least of a dialogue: one line, in the language of its own variable or else in that of all dialogues.</summary>
public sealed class Flowchart : Component
{
    public const string LanguageVariable = "Language";

    public required Text Speech;

    /// <summary>The line by language name. A language that is missing keeps what the speech text was built with.</summary>
    public required IReadOnlyDictionary<string, string> Line;

    public static string ActiveLanguage { get; set; } = "";

    public Dictionary<string, string> Variables { get; } = [];

    protected override void OnLateUpdate()
    {
        if (Line.TryGetValue(Variables.GetValueOrDefault(LanguageVariable, ActiveLanguage), out var words))
            Speech.Value = words;
    }
}
