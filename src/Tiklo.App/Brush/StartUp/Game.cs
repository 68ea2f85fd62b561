namespace Tiklo.App.Brush.StartUp;

/// <summary>What the game entries check before they open a brushing game.</summary>
public static class Game
{
    /// <summary>The last Bluetooth initialisation reported no error.</summary>
    public static bool mBlueToothOpened = true;

    public static bool locationOpened = true;
}
