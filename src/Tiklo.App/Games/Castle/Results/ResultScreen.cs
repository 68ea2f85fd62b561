using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Games.Castle.Results;

/// <summary>Shows a finished game's score and the stars that it has earned.</summary>
public abstract class ResultScreen : Component
{
    public required TikloFactorCount tikloFactorCount;
    public required Text thisText;

    /// <summary>The three stars, hidden until they are earned.</summary>
    public required Visibility[] stars;

    /// <summary>A star takes a score above its condition.</summary>
    public int star1condition = 20, star2condition = 50, star3condition = 80;

    protected readonly List<int> factors = [];

    Visibility star1 => stars[0];
    Visibility star2 => stars[1];
    Visibility star3 => stars[2];

    public List<int> getFactor() => factors;

    /// <summary>The words before the score. Without any, the text stays as the scene has it.</summary>
    protected virtual string? LabelIn(LanguageNumber language) => language switch
    {
        LanguageNumber.Chinese => "分数: ",
        LanguageNumber.English => "Score: ",
        LanguageNumber.Japanese => "ハイスコア: ",
        _ => null,
    };

    protected override void OnStart() => factors.Add(tikloFactorCount.totalFactor);

    protected override void OnUpdate()
    {
        var score = tikloFactorCount.totalFactor;
        if (LabelIn(SystemLanguage.Number) is { } label)
            thisText.ShowNumber(score, label);

        if (score > star1condition)
            star1.MakeVisible();
        if (score > star2condition)
            star2.MakeVisible();
        if (score > star3condition)
            star3.MakeVisible();
    }
}
