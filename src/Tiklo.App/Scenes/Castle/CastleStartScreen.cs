using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using static Tiklo.App.Scenes.Look.Ui;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Scenes.Castle;

/// <summary>Introduces the monsters and the three sides of a tooth.</summary>
static class CastleStartScreen
{
    const float Width = 1000, KeyHeight = 56, JawWidth = 96;

    static readonly TextStyle JawWords = Theme.Caption with { Colour = Theme.Navy, Bold = true };

    public static SceneObject Build(string invitation, Action resume)
    {
        var play = PrimaryButton("Play", resume, 420, "play");
        play.Shortcut = Key.Enter;

        var card = Card("Card",
            Area("UnderRibbon", Width, 44),
            Row(MonsterFigure.Pictures.Select(picture => Character(picture, 160))).Spaced(8),
            Paragraph(invitation, Width),
            Row(SideMarkers.InOrderOfPlay.Select(Side)).Spaced(60),
            play);
        card.Holding(Pinned(WinningPanel.Ribbon("Tooth Castle"), Alignment.Top, 0, -20));

        var screen = Page("StartScreen", Dim(), card.With(new EaseIn()).At(0, -35)).Hidden();
        play.Does(screen.Hide);
        return screen;
    }

    /// <summary>A side's picture and, for the virtual brush, the keys that turn the bristles there: W and S by jaw.</summary>
    static SceneObject Side(Position side)
    {
        var marker = SideMarkers.Marker(side, 170);
        if (!KeyCaps.AreUsed)
            return marker;
        if (side != Position.Biting)
            return Row(marker, KeyCaps.Cap(KeyCaps.For(side, upper: true), KeyHeight, onCard: true)).Spaced(Theme.SmallGap);

        // Two keys for one picture: each says which teeth it is for.
        var caps = Column(
            Jaw(KeyCaps.For(side, upper: true), "Top"),
            Jaw(KeyCaps.For(side, upper: false), "Bottom")).Spaced(Theme.SmallGap);
        return Row(marker, caps).Spaced(Theme.SmallGap);
    }

    static SceneObject Jaw(string key, string teeth) => Row(
        KeyCaps.Cap(key, KeyHeight, onCard: true),
        Label(teeth, JawWords, JawWidth).Aligned(Alignment.Left)).Spaced(8).Object;
}
