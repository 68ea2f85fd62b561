using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Panels;

// The country of the phone number that is being confirmed.
public sealed partial class UIManager
{
    /// <summary>Its name on the sign-up page, on the recovery page and above the country list.</summary>
    public Text CutentCountText = null!, CutentCountText1 = null!, OpenCountPanel_cuntentCount = null!;

    public void OpenCountPanel()
    {
        Show(ManagerPanel.CountryPanel);
        OpenCountPanel_cuntentCount.Value = Glob.cutentCountname ?? "";
    }

    public void CloseCountPanel()
    {
        Hide(ManagerPanel.CountryPanel);
        ShowCountry();
    }

    void ShowCountry() => CutentCountText.Value = CutentCountText1.Value = Glob.cutentCountname ?? "";
}
