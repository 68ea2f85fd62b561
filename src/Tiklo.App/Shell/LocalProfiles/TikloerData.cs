namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>A child, as the local profile windows know one.</summary>
public sealed class TikloerData : JsonRecord<TikloerData>
{
    public string tikloerName = "", birthDay = "";

    /// <summary>"male", "female" or "NAN".</summary>
    public string gender = "";

    /// <summary>"left" or "right".</summary>
    public string mainHand = "";
    public string image = "", colors = "";
}
