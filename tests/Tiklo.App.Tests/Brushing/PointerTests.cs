/*
 * Steers the virtual brush as a person would, by moving the pointer over the drawn teeth and
 * pressing keys, and checks which surface it touches. Seen works out the pointer position from a
 * tooth's mesh and the camera, so it follows the picture, and KeyFor gives the key of a surface.
 * After connecting, Enter presses the brush's button, which must come before any steering counts.
 * The last test puts these together and plays a castle game through all its zones.
 */
using Tiklo.App.Brush.Cues;
using Tiklo.App.Games.Castle;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Tests.Brushing;

/// <summary>A person with the virtual brush points at what the screen shows and presses the key of the surface.</summary>
public class PointerTests
{
    /// <summary>
    /// Outside and inside use the same keys in both jaws. Biting differs: W is for the upper jaw,
    /// and KeyFor gives S for the lower.
    /// </summary>
    static readonly Dictionary<Position, Key> UpperKeys =
        new() { [Position.Outside] = Key.A, [Position.Inside] = Key.D, [Position.Biting] = Key.W };

    [Theory, InlineData(false), InlineData(true)]
    public void Pointing_anywhere_on_a_drawn_tooth_brushes_the_surface_whose_key_is_pressed(bool leftHanded)
    {
        using var bench = new BrushBench(leftHanded);
        var app = bench.App;
        app.Brush.Connect();
        app.PressKey(Key.Enter);
        app.Wait(1);

        // From the middle of each tooth, and most of the way to either neighbour, after any key at all.
        var random = new Random(15);
        var tour = ToothLetters.All.SelectMany(tooth => Enum.GetValues<Position>()
            .SelectMany(side => new[] { 0, -0.3f, 0.3f }.Select(towards => (new SurfaceId(tooth, side), towards)))).ToArray();
        // Shuffling makes the brush arrive from all over the mouth; the fixed seed keeps a failing
        // order repeatable.
        random.Shuffle(tour);
        Key[] anyKey = [Key.A, Key.D, Key.W, Key.S, Key.Q, Key.E];
        Key?[] tiltOrNot = [null, Key.Q, Key.E];
        foreach (var (surface, towards) in tour)
        {
            // The first key is pressed before the pointer moves and must not decide the surface.
            // The second, Q, E or none, comes after the right key and must not change it.
            var (before, after) = (anyKey[random.Next(anyKey.Length)], tiltOrNot[random.Next(tiltOrNot.Length)]);
            app.PressKey(before);
            app.MovePointer(Seen(app, surface.Tooth, towards));
            app.PressKey(KeyFor(surface));
            if (after is { } tilt)
                app.PressKey(tilt);
            app.Wait(0.6);
            // The first four values are the same on both sides and serve only to name the failing
            // stop; the last one is the check.
            Assert.Equal((surface, towards, before, after, $"Enter {surface}"),
                (surface, towards, before, after, bench.Updates[^1]));
        }
    }

    [Theory]
    [InlineData(0, 540, "A_outside"), InlineData(1919, 400, "J_outside"), InlineData(0, 1079, "T_outside")]
    [InlineData(1919, 700, "K_outside"), InlineData(960, 0, "E_outside"), InlineData(1100, 1079, "O_outside")]
    public void Beside_the_teeth_the_brush_goes_to_the_nearest_one_drawn(float x, float y, string surface)
    {
        using var bench = new BrushBench();
        var app = bench.App;
        app.Brush.Connect();
        app.PressKey(Key.Enter);
        app.MovePointer(new(x, y));
        // Pressing the outside key in each case leaves only the tooth to be decided by the
        // pointer.
        app.PressKey(Key.A);
        app.Wait(1);
        Assert.Equal($"Enter {surface}", bench.Updates[^1]);
    }

    [Theory, InlineData(Hand.Left), InlineData(Hand.Right)]
    public void Pointing_at_each_monster_and_pressing_only_the_key_of_its_surface_keeps_the_cue_green_and_wins(Hand hand)
    {
        using var app = TestApp.WithChild(hand);
        app.Play("Tooth Castle", SceneName.Castle);
        app.Settle();
        Assert.Equal(
            ["A", "W", "Top", "S", "Bottom", "D"],
            app.TextsIn("StartScreen").Where(text => text.Length == 1 || text is "Top" or "Bottom"));
        // This Enter comes before the brush is connected and goes to the start screen; the one
        // after Connect is the brush's button.
        app.PressKey(Key.Enter);
        app.Brush.Connect();
        Assert.Contains("With the virtual brush, press Enter or Start.", app.TextsIn("Place brush"));
        app.PressKey(Key.Enter);
        var (game, cue) = (app.Find<MonsterObject>(), app.Find<AngleBrush>());
        app.WaitUntil(() => game.currentSurface == 0, 2);
        Assert.Contains("Point at a tooth", app.TextsIn("Brush legend"));

        // Failures are collected and checked at the end, so one run names all the zones that went
        // wrong.
        List<int> red = [], escaped = [];
        for (var zone = 0; zone < TestBrush.AllZones; zone++)
        {
            var surface = Zone.All[zone].Surface;
            // The camera's screen position has to be flipped, because the pointer is measured from
            // the top left.
            app.MovePointer(Screen.Flip(Camera.Main!.WorldToScreen(game.Transform.Position)));
            app.PressKey(KeyFor(surface));
            // Gives the brush time to reach the new tooth before the cue is watched. The clips are
            // cleared after it, so that a giggle heard later belongs to this zone.
            app.Wait(0.5);
            app.Audio.Played.Clear();

            // Green for as long as the monster lasts, through the hand's tremor.
            app.WaitUntil(() =>
            {
                // The condition does the watching too: it is run again and again until the zone
                // changes, and notes a zone once if the cue is ever not green.
                if (cue.Cube.Colour != AngleBrush.Green && !red.Contains(zone))
                    red.Add(zone);
                return game.currentSurface != zone;
            }, 30, $"the end of zone {zone}");
            if (app.Audio.Played.Contains("effects/giggle"))
                escaped.Add(zone);
        }

        app.Wait(1);
        Assert.Empty(escaped);
        Assert.Empty(red);
        Assert.Equal("100", game.FinalScore.Value);

        // On the result no key brushes, and the strip is put away.
        Assert.True(app.IsShown("WinningScene"));
        Assert.False(app.IsShown("Brush legend"));
    }

    static Key KeyFor(SurfaceId surface) =>
        surface.Side == Position.Biting && !ToothLetters.IsUpper(surface.Tooth) ? Key.S : UpperKeys[surface.Side];

    /// <summary>The middle of a tooth as drawn, in screen units from the top left; or some way towards a neighbour.</summary>
    static Vector2 Seen(TestApp app, string tooth, float towards = 0)
    {
        var row = ToothLetters.IsUpper(tooth) ? ToothLetters.Upper : ToothLetters.Lower;
        var place = ToothLetters.PlaceOf(tooth);
        // At either end of a row the clamp makes a tooth its own neighbour: A with -0.3 stays at
        // place 0, and the aim remains at its middle.
        var neighbour = row[Math.Clamp(place + MathF.Sign(towards), 0, row.Length - 1)];
        // An aim of 0.3 lies 30 percent of the way to the neighbour's middle, still short of the
        // halfway point.
        return Screen.Flip(Vector2.Lerp(Drawn(tooth), Drawn(neighbour), MathF.Abs(towards)));

        Vector2 Drawn(string letter)
        {
            var crown = (MeshRenderer)TikloAPIScript.Instance!.TeethBase!.RowList.SelectMany(each => each.TeethList)
                .Single(each => each.Identifier == letter).Renderer!;
            var corners = crown.Mesh!.Vertices.Select(v => Camera.Main!.WorldToScreen(crown.Transform.ToWorld(v.Position)));
            // The box starts inside out, so the first corner replaces both limits. Its centre
            // counts as the tooth's middle, however unevenly the vertices are spread.
            return corners.Aggregate((Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
                (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point)), box => (box.Min + box.Max) / 2);
        }
    }
}
