using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell.Shop;

/// <summary>The button that leads to the web store for the real toothbrush. It hides where the language has no store.</summary>
public sealed class dg : Component
{
    public required Text thisText;

    static (string Label, string? Page) Store => SystemLanguage.Number switch
    {
        LanguageNumber.Chinese => ("点击购买", AppSettings.Current.DomesticStorePage),
        LanguageNumber.English => ("Bye New", AppSettings.Current.InternationalStorePage),
        LanguageNumber.Japanese => ("購入", AppSettings.Current.InternationalStorePage),
        _ => ("", null),
    };

    public void OpenStore()
    {
        if (Store is not (var label, { Length: > 0 } page))
            return;

        thisText.Value = label;
        Host.Desktop.OpenUrl(page);
    }

    protected override void OnCreated() => Object.SetActive(Store.Page is { Length: > 0 });
}
