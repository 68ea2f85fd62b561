namespace TikloSDK;

/// <summary>A row for show, on a smaller arch. Its teeth report to nobody.</summary>
public sealed class TeethNewrow : Component
{
    protected override void OnStart() => DentalArch.LayOut([.. Object.AllBelow<ToothScript>()], 7, 4);
}
