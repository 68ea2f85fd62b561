using System.Globalization;

namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>Counts a beaten ship for the column that it came down, which its name tells.</summary>
/// <param name="AddPoint">The pop-up that flies to the score.</param>
public sealed record Tally(WaveControl Waves, Template AddPoint)
{
    public void Count(SceneObject ship)
    {
        AddPoint.Spawn(ship.Transform.Position with { Z = 0 }, Rotations.Euler(0, 180, 0));
        Waves.Destroyed++;
        Waves.IndexChange(int.Parse(ship.Name.AsSpan(GameController.ShipName.Length), CultureInfo.InvariantCulture));
    }
}
