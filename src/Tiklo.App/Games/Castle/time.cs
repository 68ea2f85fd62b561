using Tiklo.App.Games.Castle.Display;
using TikloSDK;

namespace Tiklo.App.Games.Castle;

/// <summary>
/// The game clock. Its dial empties with time and with quick kills, celebrates each quarter, and never ends the game.
/// </summary>
public sealed class time : Component
{
    public const string Shaking = "Clockanim", Resting = "ClockStay";

    const float DialSeconds = 168;

    public required FilledGraphic cooldown;
    public required Particles bonus1, bonus2, bonus3;
    public required Animator Shakeclock;

    /// <summary>The game whose bonuses it takes. Each needs the other, so this is set afterwards.</summary>
    public MonsterObject killTime = null!;

    public void GameHalf() => cooldown.FillAmount = 0.5f;

    protected override void OnUpdate()
    {
        clockdown();
        GameEffect();
        resettime();
    }

    void resettime()
    {
        if (cooldown.FillAmount == 0)
            cooldown.FillAmount = 1;
    }

    void clockdown()
    {
        if (cooldown.FillAmount <= 0)
            return;

        cooldown.FillAmount -= (killTime.KillTime != 0 ? killTime.KillTime : Time.Delta) / DialSeconds;
        killTime.KillTime = 0;
    }

    void GameEffect()
    {
        Celebrate(bonus1, Shows(124.6, 127.4));
        Rest(Shows(119, 123.2));
        Celebrate(bonus2, Shows(82.6, 85.4));
        Rest(Shows(79.8, 84));
        Celebrate(bonus3, Shows(40.6, 43.4));
    }

    /// <summary>Whether the seconds left on the dial lie in a window.</summary>
    bool Shows(double above, double upTo) =>
        cooldown.FillAmount > (float)(above / DialSeconds) && cooldown.FillAmount <= (float)(upTo / DialSeconds);

    void Celebrate(Particles bonus, bool due)
    {
        if (due && bonus.PlayIfIdle())
            Shakeclock.Play(Shaking);
    }

    void Rest(bool due)
    {
        if (due)
            Shakeclock.Play(Resting);
    }
}
