using TikloSDK;

namespace Tiklo.App.Games.SpaceTour;

/// <summary>The ship as the child sees it: it flies after the game's ship, which jumps, and hovers just above it.</summary>
public sealed class ShipFlight(SpaceShipObject ship) : Component
{
    const float Eagerness = 7, Hover = 2.5f, Bank = 5, MostBank = 28;

    protected override void OnLateUpdate()
    {
        var way = ship.Transform.Position + new Vector3(0, Hover, 0) - Transform.Position;
        Transform.Position += way * Scalars.Clamp01(Eagerness * Time.Delta);
        Transform.LocalEuler = new(0, 0, Math.Clamp(way.X * Bank, -MostBank, MostBank));
    }
}
