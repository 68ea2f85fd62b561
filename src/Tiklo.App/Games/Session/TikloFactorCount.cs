/*
 * Turns each grade into points and shows the running total at once.
 */
namespace Tiklo.App.Games.Session;

/// <summary>The monster game's score: 0, 2 or 4 points for each zone.</summary>
public sealed class TikloFactorCount : Component
{
    const int AllZonesPerfect = 96, TopScore = 100;

    public required Text thisText;
    public int totalFactor;

    public void AddFactor(int factor)
    {
        totalFactor += 2 * factor - 2;
        // 24 zones at 4 points make 96, which is lifted to 100.
        if (totalFactor is AllZonesPerfect or > TopScore)
            totalFactor = TopScore;
        thisText.ShowNumber(totalFactor);
    }
}
