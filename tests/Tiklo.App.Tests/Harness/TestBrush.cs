using Tiklo.Devices;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Tests.Harness;

/// <summary>A child with the virtual brush. All that it does reaches the app as packets, for either hand.</summary>
public sealed partial class TestBrush(TestApp app)
{
    bool lowerJaw;

    public LiveTikloScript Link => TikloAPIScript.Instance!.LiveTiklo!;

    /// <summary>Waits until the app asks for the brush's button.</summary>
    public void Connect() => app.WaitUntil(() => app.IsShown("Place brush"));

    /// <summary>Connects, presses the button, and waits until the app has taken the start pose.</summary>
    public void ConnectAndPress()
    {
        Connect();
        lowerJaw = false;
        app.VirtualBrush.PressButton();
        app.WaitUntil(() => Link.IsCalibrated, 1);
    }

    /// <summary>Moves to an arch angle, 0 (tooth A) to 180 (tooth J), and waits until the app has seen the brush there.</summary>
    public void MoveTo(float archAngle, Bristles bristles)
    {
        if (bristles is Bristles.Up or Bristles.Down)
            lowerJaw = bristles == Bristles.Down;
        app.VirtualBrush.Aim(archAngle, bristles);
        app.Step();
        app.WaitUntil(() => app.VirtualBrush.HasArrived, 2);

        // In the app's first ten seconds the model only eases towards the brush.
        app.Step(app.World.Time.Now < 10 ? (int)(60 / app.World.Time.Now) : 2);
    }

    /// <summary>Moves onto a surface, such as "E_outside" or "Kb", by way of the other jaw's biting side if need be.</summary>
    public void GoTo(string surface) => GoTo(SurfaceId.Parse(surface));

    public void GoTo(SurfaceId surface)
    {
        var angle = DentalArch.AngleOf(ToothLetters.PlaceOf(surface.Tooth));
        var lower = !ToothLetters.IsUpper(surface.Tooth);
        var shownOnOtherJaw = Link.Object.Parent?.GetBelow<FollowRotationScript>()?.Transform.LocalPosition.Y < 0 != lower;
        if (surface.Side == Position.Biting || lower != lowerJaw || shownOnOtherJaw)
            MoveTo(angle, lower ? Bristles.Down : Bristles.Up);
        if (surface.Side != Position.Biting)
            MoveTo(angle, surface.Side == Position.Inside ? Bristles.Inside : Bristles.Outside);
    }
}
