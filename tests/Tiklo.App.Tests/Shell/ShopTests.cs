/*
 * Checks buying, equipping, loading and saving in the shop for two siblings, Mia and Leo. A test
 * usually gives a child gold and items through the service, works the shop page, closes it and
 * reads back what the service holds. Purchases stay in the app until the shop closes or the app
 * quits, so Close must come before Stored in most tests. Replies are delayed or replaced through
 * app.Http.Intercept.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Shop;

namespace Tiklo.App.Tests.Shell;

public sealed class ShopTests : IDisposable
{
    const string Select = "MolaryShoplumovei.do", Update = "updategold.do", TooPoor = "Sorry, you don't have enough gold";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's gold, and
    /// Dispose ends the app after each one.
    /// </summary>
    readonly TestApp app = TestApp.WithFamily([new("Mia"), new("Leo")]);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_purchase_is_celebrated_paid_for_once_and_posted_when_the_shop_closes()
    {
        // The sums run from 160 down to 100 after the pink brush at 60, and to 0 after the knight
        // at 100. An inventory is a run of numbers, each followed by a hyphen.
        Give("Mia", gold: 160, brushes: "3-");
        app.OpenShop();
        Assert.Equal(("Mia", "160"), (app.Text("ShopName"), app.Text("ShopGold")));
        Assert.Equal(["Bubble Brush", "Unicorn Brush"], OwnedCards());

        app.Press("Buy", beside: "Pink Brush");
        Assert.Equal("shop/brush-1", app.Find<Celebration>().prize.Picture.Path);
        // The celebration is still up after 2.8 seconds and over by 3.1, and Back is blocked until
        // then.
        app.Wait(2.8);
        Assert.True(app.Shows("It's yours!") && !app.CanPress("Back"));
        app.Wait(0.3);
        Assert.Equal(["Bubble Brush", "Pink Brush", "Unicorn Brush"], OwnedCards());

        // Calls the card directly, as a second press would, to show that an owned brush is not
        // paid for again.
        Card("Pink Brush").Purchase();
        Assert.Equal("100", app.Text("ShopGold"));

        app.Buy("Brave Knight", tab: "Heroes");
        Assert.Equal(("Hero", "0"), (app.Text("ShopTitle"), app.Text("ShopGold")));
        Assert.Empty(app.Http.PostedTo(Update));
        Close();
        Assert.Equal(("0", "3-1-", "1-"), Stored("Mia"));

        // Leo must find the brushes tab and his own empty purse, not the Heroes tab and items Mia
        // left behind.
        OpenFor("Leo");
        Assert.Equal(("ToothBrush", "0"), (app.Text("ShopTitle"), app.Text("ShopGold")));
        Assert.Equal(["Bubble Brush"], OwnedCards());
    }

    [Fact]
    public void Too_little_gold_buys_nothing_and_the_apology_goes_by_itself_or_with_the_shop()
    {
        // One less than the brush's price of 60.
        Give("Mia", gold: 59);
        app.OpenShop();
        app.Press("Buy", beside: "Pink Brush");
        Assert.True(app.Shows(TooPoor) && !app.Shows("It's yours!"));
        app.Step(200);
        Assert.False(app.Shows(TooPoor));

        // The box covers the middle of the pink brush's button.
        app.Press("Buy", beside: "Unicorn Brush");
        Assert.DoesNotContain(Card("Pink Brush").BuyButton, app.Reachable);
        Close();
        Assert.False(app.Shows(TooPoor));
        Assert.Equal(("59", "", ""), Stored("Mia"));
    }

    [Fact]
    public void The_bag_holds_what_is_owned_each_time_it_opens_and_equips_for_its_child_only()
    {
        Give("Mia", gold: 250, brushes: "1-3-", heroes: "1-");
        app.OpenShop();
        app.OpenBag();
        // Number 0 is in the bag although the stored list names only 1 and 3.
        Assert.Equal(["toothbrush0 equipped", "toothbrush1", "toothbrush3"], Bag());
        app.Press("Unicorn Brush");
        app.Press("Close");

        app.Buy("Elf Archer", tab: "Heroes");
        // The bag opened from a hero's card has to hold the hero bought a moment ago.
        app.Press("In my bag", beside: "Elf Archer");
        app.Wait(0.5);
        app.Press("hero2");
        Assert.Equal(["hero0", "hero1", "hero2 equipped"], Bag());
        app.Press("Toothbrushes");
        Assert.Equal(["toothbrush0", "toothbrush1", "toothbrush3 equipped"], Bag());
        app.Press("Close");
        Close();

        OpenFor("Leo");
        app.OpenBag();
        Assert.Equal(["toothbrush0 equipped"], Bag());
    }

    [Fact]
    public void Closing_before_the_reply_posts_nothing_and_the_late_reply_is_not_taken_for_a_siblings()
    {
        Give("Mia", gold: 500, brushes: "2-");
        var late = new TaskCompletionSource<HttpReply>();
        // The reply stays open, which keeps the shop in its loading state while it is closed.
        AnswerTheSelectWith(late.Task);
        app.OpenShop();
        Assert.True(app.Shows("Opening the shop") && !app.CanPress("Buy") && !app.CanPress("My bag"));
        Close();
        Assert.Empty(app.Http.PostedTo(Update));

        app.Http.Intercept = null;
        OpenFor("Leo");
        // Mia's reply arrives while Leo's shop is open. Had it been taken for his, closing would
        // store her 500 gold under his name.
        late.SetResult(new(200, InventoryReply("Mia")));
        app.Settle();
        Close();
        Assert.Equal(("500", "2-", ""), Stored("Mia"));
        Assert.Equal(("0", "", ""), Stored("Leo"));
    }

    /// <summary>
    /// Covers a request that never got through and one that succeeded with a body that is not JSON.
    /// </summary>
    [Theory, InlineData(0, "no connection"), InlineData(200, "not found!")]
    public void A_shop_that_cannot_load_says_so_and_can_try_again(int status, string reply)
    {
        Give("Mia", gold: 70);
        AnswerTheSelectWith(Task.FromResult(new HttpReply(status, reply)));
        app.OpenShop();
        Assert.True(app.Shows("The shop cannot open") && !app.CanPress("Buy"));

        app.Http.Intercept = null;
        app.Press("Try again");
        app.Settle();
        Assert.Equal("70", app.Text("ShopGold"));
    }

    [Fact]
    public void A_shop_entered_while_its_button_still_waits_for_the_gold_says_when_none_comes()
    {
        var reply = new TaskCompletionSource<HttpReply>();
        AnswerTheSelectWith(reply.Task);
        // Both presses come before the gold has arrived, so the shop is entered while the request
        // is still open.
        app.Go("Mia", "Shop");
        reply.SetResult(FamilySteps.NoAnswer);
        app.Settle();
        Assert.True(app.Shows("The shop cannot open"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_purchase_outlasts_a_quit_with_the_shop_open(bool postGetsThrough)
    {
        Give("Mia", gold: 200);
        app.OpenShop();
        app.Press("Buy", beside: "Pink Brush");
        // Set after the purchase, so what fails or passes is the post made around the restart.
        app.Http.Intercept = _ => postGetsThrough ? null : Task.FromResult(new HttpReply(0, "no connection"));
        app.Restart();
        Assert.Equal(postGetsThrough ? ("140", "1-", "") : ("200", "", ""), Stored("Mia"));

        // Even if the post was lost, the brush must still be owned here, and the next closing
        // brings the service to 140.
        app.OpenShop();
        Assert.Equal(["Bubble Brush", "Pink Brush"], OwnedCards());
        Close();
        Assert.Equal(("140", "1-", ""), Stored("Mia"));
    }

    /// <summary>
    /// Goes straight to the service and so does not count among the app's own posts, which the
    /// tests check with PostedTo.
    /// </summary>
    void Give(string child, int gold, string brushes = "", string heroes = "") => app.Service.Post($"tikloer/{Update}",
        [("t_tikloer_id", Id(child)), ("tikloer_gold", gold), ("t_toothbrush", brushes), ("t_gameavatar", heroes)]);

    string Id(string child) => app.Service.ChildId(child);

    /// <summary>
    /// Every select request gets the same task, and all others pass through to the service.
    /// </summary>
    void AnswerTheSelectWith(Task<HttpReply> reply) =>
        app.Http.Intercept = form => form.Url.EndsWith(Select, StringComparison.Ordinal) ? reply : null;

    string InventoryReply(string child) => app.Service.Post($"tikloer/{Select}", RequestBody.ForChild(Id(child)));

    (string?, string?, string?) Stored(string child)
    {
        // Asks the service through the same select the shop uses, so the result is what the next
        // opening would load.
        var (_, gold, brushes, heroes) = ReplyJson.Read<ShopItem.GoldInfo>(InventoryReply(child));
        return (gold, brushes, heroes);
    }

    void OpenFor(string child)
    {
        app.Press("Shop", beside: child);
        app.Wait(0.5);
    }

    void Close()
    {
        app.Press("Back");
        app.Settle();
    }

    itemScript Card(string ware) => app.All<itemScript>().Single(card => card.Object.Name == ware);

    /// <summary>
    /// Counts a card only when its mark is shown and its buy button has stopped, so a half-changed
    /// card is left out.
    /// </summary>
    IEnumerable<string> OwnedCards() =>
        app.All<itemScript>().Where(card => card.OwnedMark.IsShown && !card.BuyButton.IsRunning).Select(card => card.Object.Name);

    IEnumerable<string> Bag() => app.Find<itembag>().items.Where(item => item.Object.IsShown)
        .Select(item => item.Object.Name + (item.EquippedMark.IsShown ? " equipped" : ""));
}
