namespace Tiklo.App.Tests.Harness;

// Going shopping. Each step waits for the cards to spring into place.
public sealed partial class TestApp
{
    /// <summary>From the main screen, through the parental centre.</summary>
    public void OpenShop(string child = ChildName)
    {
        OpenParentalCentre();
        Press("Shop", beside: child);
        Wait(0.5);
    }

    /// <summary>Buys a ware and sits the celebration out.</summary>
    public void Buy(string ware, string? tab = null)
    {
        if (tab is not null)
            Press(tab);
        Wait(0.5);
        Press("Buy", beside: ware);
        Wait(3.1);
    }

    public void OpenBag()
    {
        Press("My bag");
        Wait(0.5);
    }
}
