namespace Tiklo.App.Shell.Panels;

/// <summary>Opens the parental centre as the main scene starts, for a parent who left from there and is coming back.</summary>
public sealed class WayBackToCentre : Component
{
    public static bool IsDue { get; set; }

    protected override void OnStart()
    {
        if (IsDue)
            ChangeScene.GetInstance().ChangeToParentalCenter();
        IsDue = false;
    }
}
