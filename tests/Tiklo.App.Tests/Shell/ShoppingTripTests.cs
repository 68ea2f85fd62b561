/*
 * Follows gold from a won game through the shop and back into the games, across a lost post and a
 * restart. The helpers depend on order: WinTheCastleGame ends on Main, EnterTheShop goes in from
 * the child's page, and BuyAndEquip needs the shop open.
 */
using Tiklo.App.Games.Shooter;
using TikloSDK;

namespace Tiklo.App.Tests.Shell;

public sealed class ShoppingTripTests
{
    [Fact]
    public void Gold_from_games_buys_a_brush_and_a_hero_that_show_in_the_games_also_after_a_restart()
    {
        // The gold runs 100 after the first win, 40 after the brush at 60, 140 after the second
        // win and 40 after the knight at 100.
        using var app = TestApp.WithChild();
        Assert.Equal(0, WinTheCastleGame(app));

        EnterTheShop(app);
        Assert.Equal("100", app.Text("ShopGold"));
        BuyAndEquip(app, "Pink Brush");

        // The shop's post is lost on the way, so the game must not write the old inventory back.
        app.Http.Intercept = _ => Task.FromResult(new HttpReply(0, "no connection"));
        app.Press("Back");
        // Restored before the second game, whose own save must reach the service along with the
        // lost purchase.
        app.Http.Intercept = null;
        app.Step();
        Assert.Equal("40", app.Text("Gold to spend"));
        app.Press("Back");
        Assert.Equal(1, WinTheCastleGame(app));

        EnterTheShop(app);
        Assert.Equal("140", app.Text("ShopGold"));
        BuyAndEquip(app, "Brave Knight", tab: "Heroes");

        app.Restart();
        var stored = app.Service.Query<(long, string, string)>("SELECT shop_gold, owned_brushes, owned_heroes FROM children");
        // One row with both items shows that neither the game nor the restart put back an older
        // inventory.
        Assert.Equal([(40, "1-", "1-")], stored);
        app.Play("Sky Heroes", SceneName.Shooter);
        Assert.Equal([false, true, false], app.Find<WaveControl>().herochoice.Select(hero => hero.IsActive));
    }

    [Fact]
    public void A_guest_has_no_way_into_the_shop()
    {
        using var app = TestApp.Start();
        app.Press("Skip");
        app.Settle();
        app.Press("Play as guest");
        app.Settle();
        app.Press("Guest");
        app.Settle();
        Assert.True(app.CanPress("Tooth Castle"));
        Assert.False(app.CanPress("Shop"));
    }

    /// <returns>The number of the brush that the game showed.</returns>
    static int WinTheCastleGame(TestApp app)
    {
        app.Play("Tooth Castle", SceneName.Castle);
        // Index pairs each brush model with its position, and Assert.Single also fails if two
        // models are active at once.
        var brush = Assert.Single(app.Find<MonsterObject>().Brushs.Index(), model => model.Item.IsActive).Index;
        app.Brush.FollowTheMonsters();
        app.Press("Home");
        app.WaitForScene(SceneName.Main);
        app.Settle();
        return brush;
    }

    static void EnterTheShop(TestApp app)
    {
        app.Press(TestApp.ChildName);
        app.Settle();
        // The amount on the child's page is noted first, because the shop must open with exactly
        // that sum.
        var promised = app.Text("Gold to spend");
        app.Press("Shop");
        app.Settle();
        Assert.Equal(promised, app.Text("ShopGold"));
    }

    static void BuyAndEquip(TestApp app, string ware, string? tab = null)
    {
        app.Buy(ware, tab);
        app.Press("In my bag", beside: ware);
        app.Wait(0.5);
        app.Press(ware);
        app.Press("Close");
    }
}
