using Tiklo.App.Brush.Cues;
using Tiklo.App.Games.Castle;
using Tiklo.Devices;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

/// <summary>A child with a real brush, held as the screen asks, brushes the monster's tooth.</summary>
public sealed class RealBrushTests : CastleTest
{
    // The outside zones and their teeth, written out so that the test does not share a mistake with the game's tables.
    static readonly (int Zone, char Tooth)[] OutsideZones =
        [(0, 'E'), (1, 'C'), (2, 'A'), (7, 'G'), (8, 'I'), (15, 'K'), (16, 'M'), (17, 'O'), (18, 'Q'), (19, 'S')];

    // From just inside one end of the green band to just inside the other.
    static readonly float[] Band = [25.2f, 28, 31, 34, 37, 40, 43, 46, 49.8f];

    [Theory, InlineData(Hand.Right), InlineData(Hand.Left)]
    public void Every_angle_that_shows_green_on_an_outside_zone_brushes_its_monster(Hand hand)
    {
        TakeTheBrush(hand);
        foreach (var (zone, tooth) in OutsideZones)
        {
            GoOnTo(zone);
            var (lower, angle) = (tooth >= 'K', AngleOf(tooth));
            foreach (var pitch in Band)
            {
                // Towards the other jaw: down in the upper jaw, up in the lower.
                Hold(lower ? -pitch : pitch, angle, hand);
                Assert.Equal((zone, pitch, AngleBrush.Green, true),
                    (zone, pitch, App.Find<AngleBrush>().Cube.Colour, LosesLife()));
            }
        }
    }

    [Theory, InlineData(Hand.Right), InlineData(Hand.Left)]
    public void Twisting_past_the_end_of_the_arch_in_a_pinned_zone_stays_on_its_tooth(Hand hand)
    {
        TakeTheBrush(hand);
        var angle = 90;
        foreach (var (zone, tooth, end) in ((int, char, int)[])[(4, 'B', 0), (10, 'J', 180), (21, 'T', 0)])
        {
            // Along the arch to the tooth, bristles inwards, as a hand goes.
            GoOnTo(zone);
            for (var way = Math.Sign(AngleOf(tooth) - angle); angle != AngleOf(tooth); angle += 2 * way)
                Hold(180, angle, hand);

            // On to 10 degrees past the end of the arch.
            for (var way = Math.Sign(end - angle); (angle - end) * way <= 10; angle += 2 * way)
            {
                Hold(180, angle, hand);
                Assert.Equal((zone, angle, true), (zone, angle, LosesLife()));
            }
        }
    }

    void TakeTheBrush(Hand hand)
    {
        Enter(hand);
        App.Brush.StartTheGame();
        App.Find<CountDown>().PauseTimer();
        App.WaitUntil(() => App.World.Time.Now > 10, 11);
        App.VirtualBrush.Silent = true;
    }

    void GoOnTo(int zone)
    {
        while (Game.currentSurface < zone)
            App.PressKey(Key.Space);
    }

    bool LosesLife()
    {
        var life = Game.currentTime;
        App.Step(3);
        return Game.currentTime < life;
    }

    static int AngleOf(char tooth) => 10 + 18 * (tooth >= 'K' ? "TSRQPONMLK" : "ABCDEFGHIJ").IndexOf(tooth);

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
