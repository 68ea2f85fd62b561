using Tiklo.App.Games.Reporting;
using Tiklo.App.Games.Session;
using Tiklo.App.Backend;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

public sealed class FullDiskQuitTests : CastleTest
{
    /// <summary>What a game keeps.</summary>
    static readonly string[] Kept = ["preferences.json", LastSessionFile.Name.TrimStart('/'), ScoreHistoryFiles.Journal];

    /// <param name="giveUp">Whether the parent quits without the game rather than making room.</param>
    [Theory, InlineData(false), InlineData(true)]
    public void A_quit_while_the_disk_is_full_keeps_the_app_open_until_the_game_is_saved(bool giveUp)
    {
        Enter(prepare: _ => App.Service.Stop());
        MakeTheDiskFull();
        App.Brush.FollowTheMonsters();
        Assert.Equal("Score: 100", App.Text("Result"));
        Assert.Equal(3, LastSessionFile.Read()!.Oi);
        Assert.False(File.Exists(App.DataFile(LastSessionFile.Name)));
        App.Press("Home");
        App.WaitForScene(SceneName.Main);

        // Escape on the main screen quits; each try again on a disk that is still full is refused the same way.
        App.PressKey(Key.Escape);
        for (var tries = 0; tries < 2; tries++)
        {
            Assert.False(App.Closes());
            App.Step();
            Assert.True(App.Shows("The last games could not be saved"));
            Assert.True(App.Shows("If Tiklo quits anyway, the last games and the points and gold they earned are lost."));
            App.PressKey(Key.Enter);
        }

        Assert.False(App.Closes());
        if (giveUp)
        {
            App.Press("Quit anyway");
            Assert.True(App.Closes());
            App.Quit();
            Assert.False(File.Exists(App.DataFile(ScoreHistoryFiles.Times)));
            return;
        }

        MakeRoom();
        App.Press("Try again");
        Assert.True(App.Closes());
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.tmp"));
        Assert.Equal(["12-17\n", "100\n", "1\n"], History);
        AssertTheGameArrivesWhole();
    }

    [Fact]
    public void A_quit_held_half_way_through_a_game_leaves_it_to_be_recorded_whole_when_it_ends()
    {
        Enter(prepare: _ => App.Service.Stop());
        MakeTheDiskFull();
        App.Brush.FollowTheMonsters(until: 8);

        // As the window's close button does. Nothing can be written, so nobody hears of the quit, and the child plays on.
        App.World.Quit();
        Assert.False(App.Closes());
        App.Brush.FollowTheMonsters();
        Assert.Equal("Score: 100", App.Text("Result"));
        Assert.True(App.Shows("The last games could not be saved"));

        MakeRoom();
        App.Press("Try again");
        Assert.True(App.Closes());
        AssertTheGameArrivesWhole();
    }

    [Fact]
    public void What_a_full_disk_held_lands_by_itself_once_there_is_room()
    {
        Enter(prepare: _ => App.Service.Stop());
        MakeTheDiskFull();
        App.Brush.FollowTheMonsters();
        App.Wait(3);
        Assert.False(File.Exists(App.DataFile(LastSessionFile.Name)));

        MakeRoom();
        App.WaitUntil(() => new[] { LastSessionFile.Name, ScoreHistoryFiles.Times }.All(file => File.Exists(App.DataFile(file))));
        Assert.Equal(["12-17\n", "100\n", "1\n"], History);
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.tmp"));
    }

    /// <summary>As on a full disk, a folder where a file's draft goes fails every write of it.</summary>
    void MakeTheDiskFull()
    {
        Assert.True(App.World.Prefs.Save());
        foreach (var file in Kept)
            Directory.CreateDirectory(App.DataFile(file + ".tmp"));
    }

    void MakeRoom()
    {
        foreach (var file in Kept)
            Directory.Delete(App.DataFile(file + ".tmp"));
    }

    /// <summary>Quits, and then the next start, with the service up, hands the game over with what the child was shown.</summary>
    void AssertTheGameArrivesWhole()
    {
        var child = SceneInfoSync.Instance.TikloerId;
        App.Quit();
        App.Restart();
        Assert.Equal(3, LastSessionFile.Read()!.Oi);
        App.Service.Start();
        App.WaitUntil(() => SessionQueue.Waiting(child).Count == 0 && SessionQueue.PointsOwed(child) == 0, 40);
        App.WaitUntil(() => Account.Gold > 40, 40);
        Assert.Equal(100, Assert.Single(Sessions).Points);
        Assert.Equal((250 + 100, 40 + 100), Account);
    }
}
