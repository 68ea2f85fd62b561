/*
 * On each new placement, hides the markers and then shows the one that belongs to the surface's
 * side.
 */
using Tiklo.App.Brush;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>Shows the marker of the side on which the monster sits.</summary>
public sealed class TopOutInVisibility : Component
{
    /// <summary>The order of <see cref="thePlacements"/>.</summary>
    public static readonly Position[] Sides = [Position.Inside, Position.Biting, Position.Outside];

    public required Visibility[] thePlacements;

    ToothSurfaceScript? activeSurface;

    protected override void OnEnabled() => EventController.OnNewMonsterPlacement += Show;

    protected override void OnDisabled() => EventController.OnNewMonsterPlacement -= Show;

    void Show(ToothSurfaceScript surface)
    {
        // The right marker is already showing, so there is nothing to switch.
        if (surface == activeSurface)
            return;

        activeSurface = surface;
        foreach (var marker in thePlacements)
            marker.MakeInvisible();
        // The side's index in Sides picks the marker: Outside is at 2, so the third one shows.
        thePlacements[Array.IndexOf(Sides, surface.Identifier)].MakeVisible();
    }
}
