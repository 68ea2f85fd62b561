/*
 * Builds the alarm clock and hands its moving parts to the time component, which is also what
 * Build returns. The dial is shared: the time component holds it as its cooldown, and
 * ClockAnimator gets it together with the hand. Shaking tilts only the body, so the bonus bursts
 * beside it stay upright.
 */
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The alarm clock, whose face is the game's dial.</summary>
static class GameClock
{
    const float Size = 250, DialSize = Size * 0.5f;

    public static time Build()
    {
        var dial = Box(new(Theme.DeepMint.Faded(0.6f), DialSize), DialSize, DialSize).Named("Dial");
        dial.FillKind = FillKind.Radial;
        var hand = Art("castle/clock-hand", Size);
        var body = Art("castle/clock", Size).Holding(dial, hand).With(new ClockAnimator { Seconds = hand, go = dial });

        // The swing's limit shrinks from 14 degrees to 7 halfway and 0 at the end, so the change
        // to Resting does not jerk. Resting then holds the angle at zero.
        var shake = new Animator
        {
            [time.Resting] = new(1, _ => body.Transform.LocalEuler = default) { Loop = true },
            [time.Shaking] = new(1.2f, t => body.Transform.LocalEuler = new(0, 0, 14 * (1 - t) * Ease.Wave(7 * t)))
            { Next = time.Resting },
        };
        var clock = new time { cooldown = dial, Shakeclock = shake, bonus1 = Bonus(), bonus2 = Bonus(), bonus3 = Bonus() };
        return clock.On("Clock").With(shake).Holding(body, clock.bonus1, clock.bonus2, clock.bonus3);
    }

    /// <summary>It outlasts the stretch of the dial that sets it off, so each goes off once.</summary>
    static Particles Bonus() => new Particles("effects/star")
    {
        Burst = 14,
        Rate = 8,
        Seconds = 2.2f,
        Size = 52,
        Radius = 60,
        Speed = 260,
        Gravity = 260,
        Spin = 240,
        Colours = Theme.Confetti,
    }.On("Bonus");
}
