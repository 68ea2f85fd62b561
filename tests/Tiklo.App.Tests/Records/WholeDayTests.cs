namespace Tiklo.App.Tests.Records;

public class WholeDayTests
{
    [Fact]
    public void The_zones_that_a_child_left_out_are_red_on_the_right_side_in_every_view()
    {
        using var app = TestApp.WithFamily([new("Mia"), new("Leo", Hand.Left)]);

        // Outside of A and B, inside of C and D, tops of S and T: all on the child's right. Inside of K and L, on the left.
        Play("Mia", skip: [2, 5, 20, 13]);
        Play("Leo", skip: [0]);
        app.Clock.Advance(TimeSpan.FromHours(11));

        // Tops of I and J, outside of M and N: on the child's left. Inside of Q and R, on the right.
        Play("Mia", skip: [9, 16, 22]);
        string[] morning = ["RR........ ..........", "..RR...... ........RR", "..------.. RR------.."];
        string[] evening = [".......... ......RR..", ".......... ..RR......", "..------RR ..------.."];

        app.OpenParentalCentre();
        OpenToday("Leo");
        Assert.False(app.CanPress("Evening"));
        app.Press("Morning");
        AssertShown(["....RR.... ..........", Seen.AllGreen, "..------.. ..------.."]);
        app.Press("Back");
        app.Press("Back");

        OpenToday("Mia");
        Assert.Equal(Seen.Blank, app.Mouth());
        Assert.Equal(("08:04", "19:"), (app.Text("MorningTime"), app.Text("EveningTime")[..3]));
        app.Press("Morning");
        AssertShown(morning);
        app.Press("Evening");
        AssertShown(evening);
        app.Press("Back");
        app.Press("Back");

        Open("Last brushing", SceneName.LastSessionFile);
        Assert.Equal(evening[0], app.Mouth());
        Assert.True(app.Shows("December 17, 2026\n19:"));
        Open("Closer look", SceneName.LastSession);
        AssertShown(evening);
        Open("Back", SceneName.LastSessionFile);
        Open("All surfaces", SceneName.TeethOverview);
        Assert.Equal(evening, Array.ConvertAll(["Outside", "Inside", "Chewing side"], app.Mouth));
        Open("Back", SceneName.LastSessionFile);
        Open("Score history", SceneName.ScoreHistory);
        Assert.True(app.Shows("score: 85"));
        Open("Back", SceneName.LastSessionFile);

        // Back leads to where the parent came from, and Home to the children.
        Open("Back", SceneName.Main);
        Assert.True(app.CanPress("Add Tikloer") && app.Shows("Leo"));
        Open("Last brushing", SceneName.LastSessionFile);
        Open("Closer look", SceneName.LastSession);
        Open("Home", SceneName.Main);
        Assert.False(app.IsShown("ParentalCenterScene"));

        void Play(string child, int[] skip)
        {
            app.Play("Tooth Castle", SceneName.Castle, child);
            app.Brush.FollowTheMonsters(skip);
            Open("Home", SceneName.Main);
        }

        void Open(string button, string scene)
        {
            app.Press(button);
            app.WaitForScene(scene);
            app.Settle();
        }

        void OpenToday(string child)
        {
            app.Press("Track", beside: child);
            app.Settle();
            app.Press("17");
            app.Settle();
            Assert.Equal((child, "2026-12-17"), (app.Text("ChildName"), app.Text("Date")));
        }

        void AssertShown(string[] views)
        {
            Assert.Equal(views, app.ThreeViews());
            Assert.Equal(views, app.FlatPanels());
        }
    }
}
