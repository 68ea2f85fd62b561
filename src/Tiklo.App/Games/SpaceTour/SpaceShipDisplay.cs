using Tiklo.App.Backend.Translation;
using TikloSDK;

namespace Tiklo.App.Games.SpaceTour;

/// <summary>The spaceship game's sights and sounds: the jaw to brush, the dial, foam, stars and the ending.</summary>
public sealed class SpaceShipDisplay : Component
{
    public required SpaceShipObject ship;
    public required SoundController sounds;
    public required Camera camera;
    public required Text jawText;

    /// <summary>On a canvas: kept over the ship's surface.</summary>
    public required Transform target;
    public required FilledGraphic dial;
    public required Particles foam, stars;
    public required Action ending;

    bool ended;

    protected override void OnEnabled()
    {
        EventController.OnNewMonsterPlacement += Arrive;
        EventController.OnMonsterHit += Scrub;
    }

    protected override void OnDisabled()
    {
        EventController.OnNewMonsterPlacement -= Arrive;
        EventController.OnMonsterHit -= Scrub;
    }

    protected override void OnLateUpdate()
    {
        // The surfaces float a little off their tooth, so halfway in leaves no doubt which tooth is meant.
        var spot = (ship.Transform.Position + ship.Surface.Tooth!.Transform.Position) / 2;
        target.Position = new(camera.WorldToScreen(spot) - Screen.Size / 2, 0);
        dial.FillAmount = ship.Progress;
        if (ship.HasWon && !ended)
        {
            ended = true;
            sounds.WinSound();
            ending();
        }
    }

    void Arrive(ToothSurfaceScript surface)
    {
        jawText.Value = surface.Tooth!.Row == ToothScript.ToothRow.Top ? TTABLE.Show("Upper teeth") : TTABLE.Show("Lower teeth");
        if (ship.currentSurface == 0)
            return;

        // The target is still on the surface just finished.
        stars.Play();
        sounds.playGoldSound();
        World.Sounds.PlayOnce("effects/whoosh");
    }

    void Scrub()
    {
        if (ended)
            return;
        foam.Play();
        sounds.AttackingSound();
    }
}
