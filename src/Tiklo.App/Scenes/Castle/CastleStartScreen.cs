using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>Introduces the monsters and the three sides of a tooth.</summary>
static class CastleStartScreen
{
    const float Width = 1000;

    public static SceneObject Build(string invitation, Action resume)
    {
        var play = PrimaryButton("Play", resume, 420, "play");
        play.Shortcut = Key.Enter;

        var card = Card("Card",
            Area("UnderRibbon", Width, 44),
            Row(MonsterFigure.Pictures.Select(picture => Character(picture, 160))).Spaced(8),
            Paragraph(invitation, Width),
            Row(SideMarkers.InOrderOfPlay.Select(side => SideMarkers.Marker(side, 170))).Spaced(60),
            play);
        card.Holding(Pinned(WinningPanel.Ribbon("Tooth Castle"), Alignment.Top, 0, -20));

        var screen = Page("StartScreen", Dim(), card.With(new EaseIn()).At(0, -35)).Hidden();
        play.Does(screen.Hide);
        return screen;
    }
}
