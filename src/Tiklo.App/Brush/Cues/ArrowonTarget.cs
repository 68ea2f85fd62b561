using Tiklo.App.Backend.Translation;
using Tiklo.App.Games;
using TikloSDK;

namespace Tiklo.App.Brush.Cues;

/// <summary>
/// A spirit level: its marker slides as the brush leaves the horizontal, and a voice speaks up when that goes too far.
/// </summary>
public sealed class ArrowonTarget : Component
{
    /// <summary>The marker stands at this local height and slides along z, at most a quarter turn's worth each way.</summary>
    public const float Height = 1.4f, SlidePerDegree = 0.0048f;

    const float TooFar = 0.288f;

    public required Transform Arraw;
    public required LiveTikloScript Livebrush;
    public required SoundController sd;

    LanguageNumber language;

    protected override void OnStart() => language = SystemLanguage.Number;

    protected override void OnUpdate()
    {
        var angles = Livebrush.Transform.Euler;

        // Steeply pitched, the brush's roll says nothing.
        if (angles.X is (< 270 or > 330) and (< 30 or > 90) && OffLevel(angles.Z) is { } degrees)
            Arraw.LocalPosition = new(0, Height, degrees * SlidePerDegree);

        if (MathF.Abs(Arraw.LocalPosition.Z) < TooFar)
            return;
        if (language == LanguageNumber.Chinese)
            sd.playVoice(SoundController.ChineseAnglePrompt);
        else if (language == LanguageNumber.English)
            sd.playVoice(SoundController.EnglishAnglePrompt);
    }

    static float? OffLevel(float roll) => roll switch
    {
        < 90 => roll,
        > 90 and < 270 => 180 - roll,
        > 270 => roll - 360,
        _ => null,
    };
}
