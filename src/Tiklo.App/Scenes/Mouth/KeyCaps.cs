using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>Keyboard keys drawn as caps, for the screens that tell a player of the virtual brush which key to press.</summary>
static class KeyCaps
{
    public const float Size = 34;

    public static readonly TextStyle Words = new(23, Theme.White, Bold: true);

    /// <summary>Whether this app's brush is the virtual one, so that its keys are worth showing.</summary>
    public static bool AreUsed => World.Current.Host.Bluetooth.IsVirtual;

    /// <summary>A key's name on a cream cap. The name is the same in every language, as it is on the keyboard.</summary>
    /// <param name="onCard">Outlined, to stand out on a card as cream as itself.</param>
    public static Shape Cap(string key, float height = Size, float? width = null, bool onCard = false)
    {
        var wide = width ?? height;
        var style = new ShapeStyle(Theme.Cream, height * 0.26f) { Lip = height * 0.09f };
        return Box(onCard ? style with { Border = 3, BorderColour = Theme.Navy } : style, wide, height)
            .Holding(Readout(key, Words with { Colour = Theme.Navy, Size = Words.Size * height / Size }, wide, key).At(0, 1));
    }

    /// <summary>The key that turns the bristles to a side of a jaw.</summary>
    public static string For(Position side, bool upper) => side switch
    {
        Position.Outside => "A",
        Position.Inside => "D",
        _ => upper ? "W" : "S",
    };
}
