namespace Tiklo.App.Scenes.Mouth;

/// <summary>Puts on a key cap the key that its scene asks for now, and hides the cap while it asks for none.</summary>
sealed class WantedKey(Text name) : Component
{
    LegendCues? cues;

    protected override void OnStart() => cues = World.Scenes.Root.GetBelow<LegendCues>();

    protected override void OnUpdate()
    {
        var wanted = cues?.Wanted();
        name.Value = wanted ?? "";
        name.Object.SetActive(wanted is not null);
    }
}
