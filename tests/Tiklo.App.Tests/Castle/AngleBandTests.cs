using Tiklo.App.Brush.Cues;
using Tiklo.App.Games.Castle;
using Tiklo.Devices;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

/// <summary>A child who holds the brush as the angle cue asks brushes the monster's tooth.</summary>
public sealed class AngleBandTests : CastleTest
{
    // The outside zones and their teeth, written out so that the test does not share a mistake with the game's tables.
    static readonly (int Zone, char Tooth)[] OutsideZones =
        [(0, 'E'), (1, 'C'), (2, 'A'), (7, 'G'), (8, 'I'), (15, 'K'), (16, 'M'), (17, 'O'), (18, 'Q'), (19, 'S')];

    // From just inside one end of the green band to just inside the other.
    static readonly float[] Band = [25.2f, 28, 31, 34, 37, 40, 43, 46, 49.8f];

    [Theory, InlineData(Hand.Right), InlineData(Hand.Left)]
    public void Every_angle_that_shows_green_on_an_outside_zone_brushes_its_monster(Hand hand)
    {
        Enter(hand);
        App.Brush.StartTheGame();
        App.Find<CountDown>().PauseTimer();
        App.WaitUntil(() => App.World.Time.Now > 10, 11);
        App.VirtualBrush.Silent = true;

        foreach (var (zone, tooth) in OutsideZones)
        {
            while (Game.currentSurface < zone)
                App.PressKey(Key.Space);

            var lower = tooth >= 'K';
            var angle = 10 + 18 * (lower ? "TSRQPONMLK" : "ABCDEFGHIJ").IndexOf(tooth);
            foreach (var pitch in Band)
            {
                // Towards the other jaw: down in the upper jaw, up in the lower.
                Hold(lower ? -pitch : pitch, angle, hand);
                var life = Game.currentTime;
                App.Step(3);
                Assert.Equal((zone, pitch, AngleBrush.Green, true),
                    (zone, pitch, App.Find<AngleBrush>().Cube.Colour, Game.currentTime < life));
            }
        }
    }

    /// <summary>Sends the packet that turns the brush's model to this pitch at this arch angle, as either hand holds it.</summary>
    void Hold(float pitch, float archAngle, Hand hand)
    {
        var mirror = hand == Hand.Left ? -1 : 1;
        var model = Rotations.Euler(mirror * pitch, mirror * (90 - archAngle), 0);
        var packet = new byte[BrushFirmware.PacketLength];
        BrushFirmware.PackOrientation(packet, new(model.Z, -model.X, model.Y, model.W));
        App.VirtualBrush.Send(BrushFirmware.Orientation, packet);
        App.Step(2);
    }
}
