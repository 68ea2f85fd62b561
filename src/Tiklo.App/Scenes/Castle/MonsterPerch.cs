namespace Tiklo.App.Scenes.Castle;

/// <summary>Lifts its object from the monster's zone onto the gum of that jaw, and keeps it clear of the gauges at the sides.</summary>
sealed class MonsterPerch : Component
{
    const float UpperHeight = 5, LowerHeight = -4.9f, Widest = 9.6f;

    protected override void OnLateUpdate()
    {
        var zone = Object.Parent!.Transform.Position;
        Transform.Position = new(Math.Clamp(zone.X, -Widest, Widest), zone.Y > 0 ? UpperHeight : LowerHeight, zone.Z);
    }
}
