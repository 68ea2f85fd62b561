namespace Tiklo.App.Scenes.Mouth;

/// <summary>Writes on a key cap the key that its scene asks for now, and nothing while it asks for none.</summary>
sealed class WantedKey(Text name) : Component
{
    LegendCues? cues;

    protected override void OnStart() => cues = World.Scenes.Root.GetBelow<LegendCues>();

    protected override void OnUpdate() => name.Value = cues?.Wanted() ?? "";
}
