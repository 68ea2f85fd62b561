using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The right-hand column of the castle's display, and the score in its middle.</summary>
static class Gauges
{
    public const float RightColumn = 790;

    /// <summary>It stands where the coins end their flight.</summary>
    public static SceneObject Score(out Text number)
    {
        number = Readout("Score", Theme.Heading, 130, "0").At(42, 2);
        return Box(new(Theme.Cream, 52) { Border = 4, BorderColour = Theme.Navy, Shadow = 10 }, 250, 104).At(RightColumn, 0)
            .Holding(Art("rewards/gold", 88).At(-72, 0), number);
    }
}
