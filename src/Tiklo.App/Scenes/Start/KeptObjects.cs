using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Scenes.Start;

/// <summary>The objects that every scene relies on. They are made once and outlive scene changes.</summary>
static class KeptObjects
{
    public static SceneObject[] Build() =>
    [
        new TextExtractor { textFile = "languages.csv" }.On("Translation"),
    ];
}
