using Tiklo.App.Shell.Social;

namespace Tiklo.App.Tests.Social;

/// <summary>Mia and Ben's parent is at the app's login form, and Leo's parent is registered too.</summary>
public abstract class SocialTest : IDisposable
{
    protected const string Own = TestApp.Account, Other = "2025550177";

    protected readonly TestApp app = TestApp.Start();

    protected SocialTest()
    {
        app.Service.Register(Own, new("Mia"), new("Ben"));
        app.Service.Register(Other, new TestChild("Leo"));
    }

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string Id(string child) => app.Service.ChildId(child);

    protected void Befriend() =>
        app.Service.Post("login/updateParentFriends.do", [("t_user_account", Own), ("t_parent_friends", Other)]);

    /// <summary>Logs in and leaves the app in the parental centre, with its channel open.</summary>
    protected void GoOnline()
    {
        app.LogIn();
        app.OpenParentalCentre();
        app.Wait(1.1);
        app.WaitInRealTime(() => Client.GetIntance().IsConnected);
    }

    /// <summary>Waits for a text that the relay brings, and for its panel to come to rest.</summary>
    protected void Expect(string words)
    {
        app.WaitInRealTime(() => app.Shows(words));
        app.Settle();
    }

    protected void Press(string control, string? beside = null)
    {
        app.Press(control, beside);
        app.Settle();
    }

    protected void WriteLetter(string child, string text) =>
        app.Service.Command("letter", "--account", Own, "--child", child, "--dentist", "d7", "--name", "Ada Li", "--text", text);

    protected void AskToTrack() =>
        app.Service.Command("track", "--account", Own, "--dentist", "d7", "--name", "Ada Li", "--hospital", "Smile Clinic");
}
