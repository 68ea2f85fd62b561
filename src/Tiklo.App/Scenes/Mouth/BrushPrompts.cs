using Tiklo.App.Brush;
using Tiklo.App.Brush.Prompts;
using Tiklo.App.Games;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>The connection icon and the link's three windows. None dims the screen, so a game's way out stays in reach.</summary>
sealed class BrushPrompts
{
    const float IconSize = 76, TextWidth = 660;

    /// <param name="start">Stands in for the brush's button.</param>
    public BrushPrompts(SoundController sounds, SceneObject voiceSwitch, Action start)
    {
        SceneObject gray = Lamp("Gray", Theme.Slate), blue = Lamp("Blue", Theme.DeepSky), red = Lamp("Red", Theme.Danger);
        Indicator = new BluetoothIndicatorScript { GrayIcon = gray, BlueIcon = blue, RedIcon = red }
            .On("Bluetooth").Sized(IconSize, IconSize)
            .Holding(Box(new(Theme.White, IconSize) { Shadow = 10 }, IconSize, IconSize), Icon("bluetooth", 42, Theme.Mist))
            .Holding(gray, blue, red);

        Messages = new BlueToothMessageScript { soundController = sounds, yes = voiceSwitch }.On("Brush messages");

        var scanning = Card("Scanning",
            Area("Picture", 420, 340, Art("prompts/searching", 420, 340).With(new Bob { Height = 6 })),
            ScanningText = Heading("Looking for your brush", TextWidth),
            Paragraph("Switch it on and keep it close by.", TextWidth));

        var placeBrush = Card("Place brush",
        [
            Art("prompts/place-brush", 480, 370),
            Heading("Ready to brush?", TextWidth),
            PlaceBrushText = Paragraph("Hold the brush level on your front teeth, then press its button.", TextWidth),
            .. VirtualButton(),
            PrimaryButton("Start", start, icon: "play"),
        ]);

        // This one stays after the brush is heard again, so it keeps clear of the mouth and can be put away.
        var notReceiving = Row(
                Art("prompts/signal-lost", 150, 116),
                Label("Your brush has gone quiet. Bring it closer.", Theme.Strong with { Size = 34 }, 430, 100),
                IconButton("Close", "close", Messages.closeWindow, Theme.Slate))
            .Framed(Theme.Card, Theme.Gap, Theme.SmallGap).Named("Not receiving").At(0, -372);

        foreach (var window in (Stack[])[scanning, placeBrush, notReceiving])
            Messages.theMessages.Add(Visibility.Of(Messages.Object.AddChild(window.With(new EaseIn()).Hidden())));

        var pressPicture = Art("icons/hand", IconSize);
        ButtonPush = new TikloButtonPush { ImageTikloButton = pressPicture }.On("Press the button")
            .Holding(pressPicture).Hidden();
        Messages.Holding(ButtonPush);
    }

    /// <summary>A round icon, for a corner of the screen.</summary>
    public BluetoothIndicatorScript Indicator { get; }

    /// <summary>The windows, for the middle of a sheet.</summary>
    public BlueToothMessageScript Messages { get; }

    public TikloButtonPush ButtonPush { get; }
    public Text ScanningText { get; }
    public Text PlaceBrushText { get; }

    /// <summary>The virtual brush rests in the start pose by itself, so all that its player needs is its button.</summary>
    static IEnumerable<SceneObject> VirtualButton()
    {
        const float keyHeight = 48;
        if (!KeyCaps.AreUsed)
            return [];
        return
        [
            Row(KeyCaps.Cap("Enter", keyHeight, 2.3f * keyHeight, onCard: true),
                    Paragraph("With the virtual brush, press Enter or Start.", TextWidth - 150).Aligned(Alignment.Left))
                .Spaced(Theme.SmallGap),
        ];
    }

    static SceneObject Lamp(string name, Colour colour) =>
        Box(new(colour, IconSize), IconSize - 10, IconSize - 10).Named(name).Holding(Icon("bluetooth", 42, Theme.White)).Hidden();
}
