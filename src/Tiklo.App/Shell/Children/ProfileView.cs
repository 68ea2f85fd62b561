namespace Tiklo.App.Shell.Children;

/// <param name="DrZorv">The last digit of the parent's contact id.</param>
public sealed record ProfileView(Image Avatar, Text Name, Text Age, Text TotalScore, Text DrZorv, Toggle MixedLevels)
{
    /// <summary>The plane game's level as it is stored: empty for the first level, any other text for a mix of both.</summary>
    public string Level
    {
        get => MixedLevels.IsOn ? "mixed" : "";
        set => MixedLevels.IsOn = value.Length > 0;
    }
}
