namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// Keeps a monster's figure on the perch beside the zone, wherever on the tooth the game has put the monster itself.
/// </summary>
sealed class MonsterPerch(ZoneSpot spot) : Component
{
    protected override void OnLateUpdate() => Transform.Position = spot.Perch;
}
