namespace TikloSDK;

/// <summary>A game that leads the child through the mouth zone by zone.</summary>
public interface IZoneSource
{
    const int FirstLowerZone = 12;

    /// <summary>-1 before the first zone, 0 to 11 in the upper jaw, 12 to 23 in the lower, 24 after the last.</summary>
    int currentSurface { get; }

    static bool IsLower(int zone) => zone >= FirstLowerZone;
}
