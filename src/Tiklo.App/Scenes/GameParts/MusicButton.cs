using Tiklo.App.Games;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.GameParts;

/// <summary>The round music switch, left of the pause button. The track plays from the start until it is switched off.</summary>
static class MusicButton
{
    public static Music Build(AudioSource track, SoundController? sounds = null)
    {
        const float size = Theme.ControlHeight, iconSize = size * 0.56f;
        var on = Icon("music", iconSize, Theme.White).At(0, 3);
        var off = Icon("music-off", iconSize, Theme.White).At(0, 3).Hidden();
        var wanted = new Toggle { IsOn = true }.On("MusicWanted").Hidden();

        var button = TileButton("Music", Theme.Key(Theme.Lilac), size, size, on, off, wanted)
            .Does(() => wanted.IsOn = !wanted.IsOn)
            .With(new PlayBg { bg = wanted, bg_music = track })
            .At(Theme.CornerX - size - Theme.Gap, Theme.CornerY);
        return button.Object.Add(new Music { music = on, unMusic = off, bg = track, sc = sounds });
    }
}
