/*
 * Checks which greeting, sign and store link the shop shows for each system language. The store
 * pages are handed in through the app's settings, and the opened address is read from the test
 * desktop instead of a browser.
 */
using Tiklo.App.Shell.Languages;

namespace Tiklo.App.Tests.Shell;

public sealed class ShopLanguageTests
{
    const string Domestic = "https://store.example/cn", International = "https://store.example/world";

    /// <summary>
    /// A null label goes with a null page and means that no store button may appear.
    /// ChineseTraditional gets the English greeting and sign but, unlike English, no store.
    /// </summary>
    [Theory]
    [InlineData("English", "Welcome!", "Tiklo's Shop", "By Now", International)]
    [InlineData("ChineseSimplified", "欢迎光临！", "Tiklo小店", "点击购买", Domestic)]
    [InlineData("Japanese", "いらっしゃい！", "Tikloのおみせ", "購入", International)]
    [InlineData("Spanish", "¡Hola, hola!", "La tienda de Tiklo", null, null)]
    [InlineData("German", "Willkommen!", "Tiklos Laden", null, null)]
    [InlineData("ChineseTraditional", "Welcome!", "Tiklo's Shop", null, null)]
    public void The_shop_greets_in_one_language_and_leads_to_that_languages_store(
        string language, string greeting, string sign, string? label, string? page)
    {
        using var app = TestApp.WithChild(options: new()
        {
            Language = language,
            Settings = settings => settings with { DomesticStorePage = Domestic, InternationalStorePage = International },
        });
        app.OpenShop();

        // Fails both when no greeting is shown and when two are shown together.
        var shown = Assert.Single(app.All<ShownForLanguage>(), each => each.theObject!.IsShown);
        Assert.Equal(greeting, shown.theObject!.Get<Text>()!.Value);
        // The sign is looked up by a name that stays the same in every language, while its text
        // changes.
        Assert.Equal(sign, app.Text("Tiklo's Shop"));
        Assert.Equal(page is not null, app.CanPress("Store"));
        if (label is null)
            return;

        app.Press(label);
        Assert.Equal([page!], app.Desktop.OpenedUrls);
    }

    [Fact]
    public void Without_a_store_page_there_is_no_store_button()
    {
        using var app = TestApp.WithChild();
        app.OpenShop();
        Assert.True(app.CanPress("My bag"));
        Assert.False(app.CanPress("Store"));
    }
}
