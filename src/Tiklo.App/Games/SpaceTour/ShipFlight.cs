using TikloSDK;

namespace Tiklo.App.Games.SpaceTour;

/// <summary>The ship's picture: it flies after the game's ship, which jumps, and hovers over that jaw's gums.</summary>
public sealed class ShipFlight(SpaceShipObject ship) : Component
{
    const float Eagerness = 7, GumHeight = 5.2f, Bank = 5, MostBank = 28;

    protected override void OnLateUpdate()
    {
        var place = ship.Transform.Position;
        var way = place with { Y = MathF.CopySign(GumHeight, place.Y) } - Transform.Position;
        Transform.Position += way * Scalars.Clamp01(Eagerness * Time.Delta);
        Transform.LocalEuler = new(0, 0, Math.Clamp(way.X * Bank, -MostBank, MostBank));
    }
}
