using MessagePack;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Games.Castle.Results;

/// <summary>The castle game's result screen, which also counts the game into the score history.</summary>
public sealed class CalculatingWinningScene : ResultScreen
{
    /// <summary>For a control: writes this screen's scores to a file of their own.</summary>
    public void Save() => DataFiles.Replace(Host.DataFile("/factor.dat"), MessagePackSerializer.Serialize(factors));

    protected override string? LabelIn(LanguageNumber language) => language switch
    {
        LanguageNumber.Spanish => "Puntuación: ",
        LanguageNumber.German => "Punkte: ",
        _ => base.LabelIn(language),
    };

    protected override void OnStart()
    {
        base.OnStart();
        ScoreHistoryFiles.Add(Host.Now, tikloFactorCount.totalFactor);
    }
}
