namespace Tiklo.App.Tests.Shell;

public class ChildrenTests
{
    [Fact]
    public void Logging_in_on_a_new_device_lists_the_children_and_a_restart_keeps_them()
    {
        using var app = TestApp.WithFamily([new("Mia"), new("Leo")]);
        Assert.True(app.CanPress("Play", beside: "Mia"));
        app.Restart();
        app.OpenParentalCentre();
        Assert.True(app.CanPress("Track", beside: "Leo"));
    }
}
