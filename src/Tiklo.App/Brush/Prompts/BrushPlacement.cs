using Tiklo.App.Backend.Translation;
using TikloSDK;

namespace Tiklo.App.Brush.Prompts;

/// <summary>Names the surface that the brush last entered or left.</summary>
public sealed class BrushPlacement : Component
{
    public required Text theText;

    protected override void OnStart() => theText.Value = TTABLE.Show("Brush position");

    protected override void OnEnabled() => TikloAPIScript.OnToothUpdate += Show;

    protected override void OnDisabled() => TikloAPIScript.OnToothUpdate -= Show;

    void Show(ToothUpdateScript update)
    {
        // The date in front may hold dashes of its own.
        var pieces = update.ToString().Split('-').SkipWhile(piece => !piece.StartsWith(" Tooth ", StringComparison.Ordinal));
        theText.Value = string.Join(' ', pieces.Take(2));
    }
}
