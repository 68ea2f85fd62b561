namespace Tiklo.App.Tests.Bluetooth;

/// <summary>A test that needs <see cref="BlueZStandIn"/>, which exists only on Linux.</summary>
public sealed class BlueZFactAttribute : FactAttribute
{
    public BlueZFactAttribute() => Skip = Obstacle;

    internal static string? Obstacle => OperatingSystem.IsLinux() ? null : "BlueZ exists only on Linux.";
}

/// <inheritdoc cref="BlueZFactAttribute"/>
public sealed class BlueZTheoryAttribute : TheoryAttribute
{
    public BlueZTheoryAttribute() => Skip = BlueZFactAttribute.Obstacle;
}
