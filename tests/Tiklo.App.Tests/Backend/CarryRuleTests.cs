/*
 * Checks how a child's gold, silver medals, gold medals and diamonds carry over into one another,
 * and that the results are stored.
 */
using Tiklo.App.Backend;

namespace Tiklo.App.Tests.Backend;

public sealed class CarryRuleTests
{
    /// <summary>
    /// With 5, 4 and 2, five gold make a fifth silver medal, five of those a third gold medal, and
    /// three of those a diamond. A multiple gives just one: 10 gold and 1 silver medal end as 0 and
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 2, new[] { 7, 4, 2, 0 })]
    [InlineData(0, 4, 2, new[] { 0, 4, 2, 0 })]
    [InlineData(-5, 4, 2, new[] { 0, 4, 2, 0 })]
    [InlineData(10, 1, 0, new[] { 0, 2, 0, 0 })]
    [InlineData(10, 4, 0, new[] { 0, 0, 1, 0 })]
    [InlineData(5, 4, 2, new[] { 0, 0, 0, 1 })]
    [InlineData(1, 0, 6, new[] { 1, 0, 0, 1 })]
    public void A_multiple_becomes_one_of_the_next_currency(int gold, int silverMedals, int goldMedals, int[] expected)
    {
        using var app = TestApp.Start();
        var child = SceneInfoSync.Instance;
        // The id prefixes the stored keys, so it is set before the amounts.
        child.TikloerId = "57";

        (child.GoldMedal, child.SilverMedal, child.Gold) = (goldMedals, silverMedals, gold);

        string[] keys = ["57Gold", "57SilverMedal", "57GoldMedal", "57Diamond"];
        Assert.Equal(expected, new[] { child.Gold, child.SilverMedal, child.GoldMedal, child.Diamond });
        Assert.Equal(expected, keys.Select(key => app.World.Prefs.GetInt(key)));
    }
}
