namespace TikloSDK;

/// <summary>A row for show, on a smaller arch. Its teeth report to nobody.</summary>
public sealed class TeethNewrow : Component
{
    public const float XRadius = 7, ZRadius = 4;

    protected override void OnStart() => DentalArch.LayOut([.. Object.AllBelow<ToothScript>()], XRadius, ZRadius);
}
