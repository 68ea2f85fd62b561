/*
 * Reacts to each attack event with a short wince and a new size. Wince only sets the timer and the
 * scale; OnLateUpdate turns the timer into picture and tilt.
 */
using Tiklo.App.Games;

namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// Makes a monster wince and wriggle while it is brushed, and shrink with its life. Its picture needs an "-ouch" twin.
/// </summary>
sealed class MonsterFlinch : Component
{
    const float WinceSeconds = 0.15f, Smallest = 0.7f;

    SpriteRenderer figure = null!;
    Picture calm, wincing;
    float winceLeft;

    protected override void OnCreated()
    {
        // Needs the SpriteRenderer on the same object, already showing its calm picture.
        figure = Object.Get<SpriteRenderer>()!;
        (calm, wincing) = (figure.Picture, figure.Picture.Path + "-ouch");
    }

    protected override void OnEnabled()
    {
        (winceLeft, Transform.LocalScale) = (0, Vector3.One);
        EventController.OnMonsterAttacked += Wince;
    }

    protected override void OnDisabled() => EventController.OnMonsterAttacked -= Wince;

    protected override void OnLateUpdate()
    {
        winceLeft -= Time.Delta;
        // Calm returns only if the wincing picture is still up, so a picture set by other code is
        // kept.
        if (winceLeft > 0)
            figure.Picture = wincing;
        else if (figure.Picture == wincing)
            figure.Picture = calm;
        Transform.LocalEuler = new(0, 0, winceLeft > 0 ? 9 * Ease.Wave(5 * Time.Now) : 0);
    }

    void Wince(float health)
    {
        // Full life is skipped, as it belongs to the next monster. Health 0.5 gives scale 0.85.
        // The added Time.Delta makes up for the next subtraction.
        if (health < 1)
            (winceLeft, Transform.LocalScale) = (WinceSeconds + Time.Delta, new(float.Lerp(Smallest, 1, health)));
    }
}
