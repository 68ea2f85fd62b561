namespace Tiklo.App.Scenes.Look;

public static partial class Ui
{
    /// <summary>One of assets/sounds/effects, played each time that its object is shown.</summary>
    public static AudioSource SoundWhenShown(string effect) => new($"effects/{effect}") { PlayWhenEnabled = true };

    /// <summary>A burst over a sheet, each time that it is shown.</summary>
    /// <param name="rate">Pieces a second that follow the burst.</param>
    public static Particles Confetti(float rate = 0) => new Particles("effects/confetti")
    {
        Burst = 70,
        Rate = rate,
        Life = 2.4f,
        Size = 50,
        Speed = 1000,
        Gravity = 500,
        Spin = 350,
        Colours = Theme.Confetti,
        PlayWhenEnabled = true,
    }.On("Confetti");
}
