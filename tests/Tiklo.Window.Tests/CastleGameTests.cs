using System.Text.Json;
using Tiklo.App;
using Tiklo.App.Backend;
using Tiklo.App.Games.Castle;
using Tiklo.Window.Tests.Driver;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.Window.Tests;

public sealed class CastleGameTests
{
    /// <summary>The play button on a child's card on the main screen, and the star of the points beneath her name.</summary>
    static readonly Rect PlayButton = new(1647, 483, 120, 120), PointsStar = new(1022, 570, 40, 40);

    /// <summary>Beside the front teeth, a hand's width either side of the first monster.</summary>
    static readonly Rect LeftOfTheFront = new(645, 495, 255, 135), RightOfTheFront = new(1170, 495, 255, 135);

    /// <summary>The angle cue's badge in the right-hand column, with its ring.</summary>
    static readonly Rect AngleBadge = new(1665, 685, 170, 170);

    /// <summary>The ring's two colours, as the cue paints them.</summary>
    const int RingGreen = 0x2DB890, RingRed = 0xFF6F61;

    /// <summary>An outside, a chewing and an inside zone, on which the ring is read from the screen.</summary>
    static readonly int[] RingRead = [0, 3, 5];

    [Fact]
    public void A_whole_game_is_won_by_pointing_at_each_monster_and_pressing_only_the_key_of_its_surface()
    {
        using var app = new RealApp();
        app.Open("--scene", SceneName.Castle).WaitForScene(SceneName.Castle);
        WinTheGame(app, leftHanded: false);
    }

    [Fact]
    public async Task A_left_handed_child_whom_a_parent_added_wins_the_game_from_the_play_button_on_her_card()
    {
        using var app = new RealApp();
        app.Open().WaitForScene(SceneName.Main);
        app.WaitUntil("the login form", () => Shows(app, LoginTests.Coral.Equals, LoginTests.LoginButton));
        await LoginTests.Register(app);
        await AddLeftHandedChild(app);

        app.Click(LoginTests.PhoneField.Centre.X, LoginTests.PhoneField.Centre.Y);
        app.Type(LoginTests.Account);
        app.Press("Tab");
        app.Type(LoginTests.Password);
        app.Click(LoginTests.AgreementTick.Centre.X, LoginTests.AgreementTick.Centre.Y);
        app.Move(0, 0);
        app.WaitUntil("the ticked agreement", () => Shows(app, LoginTests.Green.Equals, LoginTests.AgreementTick));
        app.Click(LoginTests.LoginButton.Centre.X, LoginTests.LoginButton.Centre.Y);

        // A parent without children sees a guest's card, with its own play button where the child's will be.
        static bool Golden(int colour) => colour >> 16 > 0xF0 && (colour >> 8 & 0xFF) is > 0xB0 and < 0xF0 && (colour & 0xFF) < 0x90;
        app.WaitUntil("the child's card",
            () => Shows(app, LoginTests.Coral.Equals, PlayButton) && Shows(app, Golden, PointsStar));
        app.Click(PlayButton.Centre.X, PlayButton.Centre.Y);
        app.WaitForScene(SceneName.Castle);
        WinTheGame(app, leftHanded: true);
    }

    /// <summary>How the parent, or the system, asks the app to quit.</summary>
    public enum Asking { CloseButton, CloseButtonWhileMinimised, Signal, SecondSignal }

    [Theory]
    [InlineData(Asking.CloseButton)]
    [InlineData(Asking.CloseButtonWhileMinimised)]
    [InlineData(Asking.Signal)]
    [InlineData(Asking.SecondSignal)]
    public void A_quit_while_the_game_cannot_be_saved_keeps_the_window_until_it_can_or_a_second_signal_comes(Asking asking)
    {
        // As on a full disk: a folder where a file's draft goes fails every write of it.
        string[] drafts = ["lastTikloSession.dat.tmp", "History.pending.tmp"];
        var tryAgain = new Rect(1000, 790, 200, 60);
        using var app = new RealApp();
        app.Open("--scene", SceneName.Castle).WaitForScene(SceneName.Castle);
        foreach (var draft in drafts)
            Directory.CreateDirectory(app.DataFile(draft));
        PlayTheGame(app, leftHanded: false);
        app.Press("Escape");
        app.WaitForScene(SceneName.Main);

        if (asking == Asking.CloseButtonWhileMinimised)
        {
            app.Display.MinimiseWindows();
            app.WaitUntil("the window to go", () => !app.Display.ShowsWindow());
        }

        if (asking is Asking.CloseButton or Asking.CloseButtonWhileMinimised)
            app.Display.CloseWindows();
        else
            app.AskToEnd();
        app.WaitUntil("the app to stay open", () => Count(app.Log, "The app stays open") == 1);
        app.WaitUntil("the notice", () => app.Display.ShowsWindow() && Shows(app, LoginTests.Coral.Equals, tryAgain));
        if (asking == Asking.SecondSignal)
        {
            app.AskToEnd();
            app.WaitForCleanExit();
            Assert.False(File.Exists(app.DataFile("lastTikloSession.dat")));
            var lost = app.Errors.Split('\n').Single(line => line.StartsWith("tiklo: Quit without writing"));
            Assert.Contains("lastTikloSession.dat", lost);
            return;
        }

        app.Press("Return");
        app.WaitUntil("the app to stay open again", () => Count(app.Log, "The app stays open") == 2);
        app.WaitUntil("the notice again", () => Shows(app, LoginTests.Coral.Equals, tryAgain));
        Assert.False(File.Exists(app.DataFile("lastTikloSession.dat")));
        foreach (var draft in drafts)
            Directory.Delete(app.DataFile(draft));
        app.Press("Return");
        app.WaitForCleanExit();
        Assert.Equal("100\n", File.ReadAllText(app.DataFile("Factor.txt")));
        Assert.True(File.Exists(app.DataFile("lastTikloSession.dat")));
        Assert.Empty(Directory.GetFiles(app.DataFile(""), "*.tmp"));
    }

    static int Count(string text, string part) => text.Split(part).Length - 1;

    /// <summary>Plays from the start screen to a full score, with the brush in the child's hand, and back to the main screen.</summary>
    static void WinTheGame(RealApp app, bool leftHanded)
    {
        PlayTheGame(app, leftHanded);
        app.WaitUntil("the score history", () => File.Exists(app.DataFile("Counts.txt")));
        Assert.Equal("100\n", File.ReadAllText(app.DataFile("Factor.txt")));
        Assert.True(File.Exists(app.DataFile("lastTikloSession.dat")));

        app.Press("Escape");
        app.WaitForScene(SceneName.Main);
        app.Quit();
    }

    /// <summary>Plays from the start screen until every monster is brushed away.</summary>
    internal static void PlayTheGame(RealApp app, bool leftHanded)
    {
        PressEnterUntil(app, "showing wait for button");
        PressEnterUntil(app, "Monster 0 ");

        BrushAway(app, 0, () => app.WaitUntil(
            $"the brush in the {(leftHanded ? "left" : "right")} hand", () => HandleLeadsOut(app, onTheLeft: leftHanded)));
        for (var zone = 1; zone < Zone.All.Count; zone++)
            BrushAway(app, zone);
    }

    /// <summary>Whether the brush's handle leads out of the mouth on one side of the front teeth, and not on the other.</summary>
    static bool HandleLeadsOut(RealApp app, bool onTheLeft)
    {
        static bool Blue(int colour) => (colour & 0xFF) > 200 && colour >> 16 < 160 && (colour & 0xFF) - (colour >> 16) > 80;
        var shot = app.Display.Screenshot();
        var (left, right) = (shot.ColoursIn(LeftOfTheFront).Count(Blue), shot.ColoursIn(RightOfTheFront).Count(Blue));
        var (hand, other) = onTheLeft ? (left, right) : (right, left);
        return hand > 1000 && other < hand / 10;
    }

    static bool Shows(RealApp app, Func<int, bool> colour, Rect area) =>
        app.Display.Screenshot().ColoursIn(area).Count(colour) > 50;

    /// <summary>Adds a left-handed child to the registered parent, as the app's own form does.</summary>
    static async Task AddLeftHandedChild(RealApp app)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var service = $"http://{app.Address}:8888/App";
        using var account = new FormUrlEncodedContent([new("t_user_account", LoginTests.Account)]);
        var reply = await (await http.PostAsync($"{service}/login/selectAccountInfo.do", account)).Content.ReadAsStringAsync();
        var parent = JsonDocument.Parse(reply).RootElement.GetProperty("t_parent_id").GetString();
        using var child = new StringContent(
            $"t_tikloer_name=Mia&t_tikloer_type=0&t_tikloer_parent_id={parent}&t_tikloer_gender={Uri.EscapeDataString(Childs.Girl)}"
            + $"&t_tikloer_birthday=2019/05/09&t_use_hand_habit={Childs.LeftHanded}&t_tikloer_headindex=0&t_tikloer_flower=20"
            + "&t_total_point=0&t_count_sbb=0&t_count_xyx=0&t_count_all=0&t_tikloer_gold=0&t_tikloer_silvermedal=0"
            + "&t_tikloer_goldmedal=0&t_tikloer_diamond=0", null, "application/x-www-form-urlencoded");
        (await http.PostAsync($"{service}/tikloer/insertTikloerInfoformolary.do", child)).EnsureSuccessStatusCode();
    }

    static void PressEnterUntil(RealApp app, string logged) => app.WaitUntil(logged, () =>
    {
        if (app.Log.Contains(logged))
            return true;
        app.Press("Return");
        return false;
    });

    /// <summary>
    /// Points at the monster where the castle's camera shows it and presses the key of the surface that the side marker
    /// names, and nothing else; then holds still, looking at whatever else is to be seen meanwhile and, on some zones, for
    /// a green angle ring, until the log has the zone's grade.
    /// </summary>
    static void BrushAway(RealApp app, int number, Action? meanwhile = null)
    {
        var zone = Zone.All[number];
        var surface = zone.Surface;
        var monster = SurfacePosition(surface) + new Vector3(zone.Shift, 0, 0);
        var (x, y) = CastleCamera(monster);
        app.Move(x, y);
        var biting = ToothLetters.IsUpper(surface.Tooth) ? "w" : "s";
        app.Press(surface.Side switch { Position.Outside => "a", Position.Inside => "d", _ => biting });

        meanwhile?.Invoke();
        bool Graded() => Enumerable.Range(1, 3).Select(grade => $"{surface.Long}{grade}").Any(app.Log.Contains);
        if (RingRead.Contains(number))
        {
            app.WaitUntil($"a green ring on {surface}", () => RingIs(app, RingGreen, RingRed) || Graded());
            Assert.False(Graded(), $"The ring stayed red on {surface} for as long as it lasted.");
        }

        app.WaitUntil($"the end of {surface}", Graded);
        Assert.Contains($"{surface.Long}3", app.Log);
    }

    /// <summary>Whether the ring shows one colour, and not the other.</summary>
    static bool RingIs(RealApp app, int colour, int other)
    {
        var badge = app.Display.Screenshot().ColoursIn(AngleBadge).ToArray();
        return badge.Count(each => each == colour) > 200 && badge.Count(each => each == other) < 20;
    }

    /// <summary>Where a surface of the mouth is: its tooth stands on the arch at its jaw's height, facing outwards.</summary>
    static Vector3 SurfacePosition(SurfaceId surface)
    {
        var upper = ToothLetters.IsUpper(surface.Tooth);
        var angle = DentalArch.AngleOf(ToothLetters.PlaceOf(surface.Tooth));
        var tooth = DentalArch.Point(angle) + new Vector3(0, upper ? DentalArch.JawHeight : -DentalArch.JawHeight, 0);
        var (sin, cos) = MathF.SinCos((90 - angle) * MathF.PI / 180);
        var outwards = new Vector3(sin, 0, cos) * DentalArch.Reach;
        return surface.Side switch
        {
            Position.Outside => tooth + outwards,
            Position.Inside => tooth - outwards,
            _ => tooth + new Vector3(0, upper ? -DentalArch.Reach : DentalArch.Reach, 0),
        };
    }

    /// <summary>
    /// The castle's camera stands 86 in front of the mouth looking back at it, with a field of 14 degrees, so +x is on the
    /// left. The point where a world point shows, in screen units from the top left.
    /// </summary>
    static (float X, float Y) CastleCamera(Vector3 point)
    {
        var scale = Screen.Height / 2 / ((86 - point.Z) * MathF.Tan(7 * MathF.PI / 180));
        return (Screen.Width / 2 - point.X * scale, Screen.Height / 2 - point.Y * scale);
    }
}
