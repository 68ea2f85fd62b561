/*
 * Lays out the life bar from left to right: the monster's face, the coral life strip and a heart.
 * MonsterLifeBar gets the strip's holder to resize, and LifeBarMonsterScript gets the faces and
 * the eyes to switch. The constructor builds all of this; AddCountdown is a separate step for a
 * game that limits a monster's stay.
 */
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The monster's life, between its face and the time that it will stay.</summary>
sealed class LifeBar
{
    const float Width = 640, Height = 64, Inset = 10, FaceSize = 136;

    public LifeBar()
    {
        // The bar shrinks towards its holder, which stands at its left end.
        var length = Width - 2 * Inset - FaceSize * 0.7f;
        // With length 640 - 20 - 95.2 = 524.8, the holder stands at -262.4 and the strip's centre
        // 262.4 to its right. The strip's left end therefore lies on the holder's origin and stays
        // put when the holder is scaled.
        var life = new SceneObject("Life").At(-length / 2, 0)
            .Holding(Box(new(Theme.Coral, 12) { Lip = 8 }, length, Height - 2 * Inset).At(length / 2, 0));

        // A face's index is its kind, numbered as in MonsterFigure.Pictures, so one index picks
        // the same monster in both lists. Keep the two orders alike.
        List<Visibility> faces = [.. Enumerable.Range(0, MonsterFigure.Kinds).Select(kind =>
            Visibility.Of(Art($"castle/face-{kind}", FaceSize).With(new EaseIn { From = 0.5f }).Hidden()))];
        var eyes = Visibility.Of(Area("Eyes", 0, 0, Art("castle/eyes", 76).With(new Bob { Height = 3 })).At(-190, 48).Hidden());
        Faces = new LifeBarMonsterScript { monsterTypeList = faces, theEyes = eyes }.On("Face").At(-Width / 2, 0)
            .Holding(Disc(FaceSize - 8).Holding(Art("castle/eyes", 110).At(0, 6)))
            .Holding(faces.Select(face => face.Object));

        Object = Area("LifeBar", Width, FaceSize,
                eyes,
                Box(new(Theme.Cream, Height) { Border = 4, BorderColour = Theme.Navy, Shadow = 10 }, Width, Height).Holding(life),
                Faces,
                Disc(FaceSize - 18).At(Width / 2, 0).Holding(Icon("heart", 70, Theme.Coral)))
            .With(new MonsterLifeBar { healtBar = life.Transform });
    }

    public SceneObject Object { get; }
    public LifeBarMonsterScript Faces { get; }

    /// <summary>A dial with a digit in it, over the heart at the bar's right end. Hidden until the first monster.</summary>
    public FilledGraphic AddCountdown(out NumberField digit)
    {
        // The dial is 104 wide and the cream disc on it 76, so the radial fill shows only as a
        // ring 14 wide around the digit.
        const float size = FaceSize - 32;
        var picture = new Image().On("Seconds").Sized(44, 66);
        // Position equals value: the picture for 7 must be at index 7.
        Picture[] digits = [.. Enumerable.Range(0, 10).Select(number => new Picture($"castle/digit-{number}"))];
        digit = picture.Object.Add(new NumberField { thisImage = picture, numbers = digits });

        var dial = Box(new(Theme.DeepSky, size), size, size).Named("Countdown").At(Width / 2, 0).Hidden()
            .Holding(Box(new(Theme.Cream, size), size - 28, size - 28), picture);
        dial.FillKind = FillKind.Radial;
        // Joins the bar after the heart, which it is meant to cover. Each call adds another dial,
        // so call this once per bar.
        Object.AddChild(dial);
        return dial;
    }

    static Shape Disc(float size) => Box(new(Theme.Cream, size) { Border = 4, BorderColour = Theme.Navy }, size, size);
}
