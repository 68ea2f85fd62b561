using Tiklo.App.Brush;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.GameParts;

/// <summary>The card at the end of a game: a ribbon, three stars that pop in one by one, the score and the ways on.</summary>
/// <param name="Object">A whole page, hidden until the game shows it.</param>
/// <param name="Stars">Hidden until they are earned.</param>
/// <param name="Result">The large line under the stars, named "Result".</param>
/// <param name="Heading">The ribbon.</param>
sealed record WinningPanel(SceneObject Object, Visibility[] Stars, Text Result, SceneObject Heading)
{
    const float Width = 900;

    /// <param name="below">The rest of the card, top to bottom.</param>
    public static WinningPanel Build(string name, string title, params IEnumerable<SceneObject> below)
    {
        SceneObject[] places = [StarPlace(0, 200).At(-235, -20).Turned(0, 0, 14), StarPlace(1, 250).At(0, 10),
            StarPlace(2, 200).At(235, -20).Turned(0, 0, -14)];
        var result = Readout("Result", Theme.Title, Width);
        var card = Card("Card", [Area("UnderRibbon", Width, 30), Area("Stars", Width, 250, places), result, .. below]);
        var heading = card.Object.AddChild(Pinned(Ribbon(title), Alignment.Top, 0, -20));

        return new(
            Page(name, Dim(), card.With(new EaseIn { From = 0.6f, Seconds = 0.4f }).At(0, -24)).Hidden(),
            [.. places.Select(place => place.GetBelow<Visibility>()!)],
            result,
            heading);
    }

    /// <summary>A coral ribbon with a few white words on it.</summary>
    public static Image Ribbon(string words) =>
        Art("castle/banner", 900, 240).Holding(Label(words, Theme.Shout with { Size = 64, Outline = 6 }, 580, 96).At(0, 26));

    static SceneObject StarPlace(int number, float size)
    {
        var after = 0.5f + 0.4f * number;
        var sparkles = new Particles("effects/sparkle")
        {
            Burst = 14,
            Size = 60,
            Speed = 420,
            Life = 0.8f,
            Spin = 200,
            Colours = [Theme.Sun, Theme.Coral],
            Unscaled = true,
        };
        var land = new AnimationState(after, _ => { })
        {
            Finished = () =>
            {
                sparkles.Play();
                World.Current.Sounds.PlayOnce("effects/point");
            },
        };

        var star = Area($"Star{number + 1}", size, size, Art("rewards/star", size).With(new Bob { Squash = 0.025f }))
            .With(new EaseIn { From = 0, Seconds = 0.35f, After = after }, new Animator { Unscaled = true, ["Landing"] = land });
        return Art("rewards/star-empty", size).With(sparkles).Holding(Visibility.Of(star.Hidden()));
    }
}
