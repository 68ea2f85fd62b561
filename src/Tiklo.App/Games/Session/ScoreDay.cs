namespace Tiklo.App.Games.Session;

/// <summary>One line of the score history.</summary>
/// <param name="Date">Month and day, such as "03-07".</param>
/// <param name="Score">The mean of the day's games.</param>
public sealed record ScoreDay(string Date, int Score, int Games)
{
    public ScoreDay With(int score) => new(Date, (int)((score + (long)Games * Score) / (Games + 1L)), Games + 1);
}
