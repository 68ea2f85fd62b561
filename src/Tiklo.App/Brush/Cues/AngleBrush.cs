using TikloSDK;

namespace Tiklo.App.Brush.Cues;

/// <summary>
/// Tilts a display brush as the real one is tilted, and shows green while that is the right angle for the zone.
/// </summary>
public sealed class AngleBrush : Component
{
    public static readonly Colour Green = Colour.Hex("#2DB890"), Red = Colour.Hex("#FF6F61");

    public required SceneObject Brush;
    public required LiveTikloScript Follow;

    /// <summary>The cue that takes the colour.</summary>
    public required Renderer Cube;
    public required IZoneSource mo;

    protected override void OnUpdate()
    {
        Brush.Transform.Euler = new(Follow.Transform.Euler.X - 90, 0, 0);
        Cube.Colour = IsWellHeld(Brush.Transform.Euler) ? Green : Red;
    }

    bool IsWellHeld(Vector3 tilt) => mo.currentSurface switch
    {
        // Outside, the bristles point at the gum line.
        0 or 1 or 2 or 7 or 8 => tilt is { X: >= 295 and <= 320, Y: < 170 },
        >= 15 and <= 19 => tilt is { X: >= 295 and <= 320, Y: > 170 },

        // On a biting surface they stand upright, and inside they are turned round.
        3 or 9 or 14 or 20 => tilt.X >= 330,
        _ => IsTurnedRound(),
    };

    bool IsTurnedRound()
    {
        var turned = MathF.Abs(Follow.Unwrap.Y) is > 70 and < 180;
        if (turned)
            Log.Debug("time change back");
        return turned;
    }
}
