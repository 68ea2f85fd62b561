/*
 * Drives the local profiles scene as a user would, by pressing controls and typing into fields,
 * and compares what it shows with the records in DataCenterScript. xUnit creates the class anew
 * for each test, so each has its own app with the agreement not yet accepted, and Dispose ends it.
 * A test that needs the controls behind the agreement calls Agree first.
 */
using Tiklo.App.Games.Session;
using Tiklo.App.Shell.LocalProfiles;

namespace Tiklo.App.Tests.LocalProfiles;

public sealed class LocalProfilesTests : IDisposable
{
    const string Secret = "molar-42";

    readonly TestApp app = TestApp.Start(new TestOptions { Scene = SceneName.LocalProfiles, Verbose = true });

    /// <summary>
    /// Searched for at each use, so no reference is held from one step to the next.
    /// </summary>
    DataCenterScript Data => app.Find<DataCenterScript>();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Pauses before each control and after the last, so that what a press sets off can finish
    /// before the next press or assertion.
    /// </summary>
    void Press(params string[] controls)
    {
        foreach (var control in controls)
        {
            app.Wait(0.3);
            app.Press(control);
        }

        app.Wait(0.3);
    }

    void Agree() => Press("I have read and accept the agreement", "Confirm");

    void AddChild(string name, params string[] ticks)
    {
        app.Type("Name", name);
        Press([.. ticks, "Confirm"]);
    }

    [Fact]
    public void A_link_leads_to_the_login_scene()
    {
        Agree();
        Press("Login");
        app.WaitForScene(SceneName.LogIn);
    }

    [Fact]
    public void The_agreement_stays_in_the_way_until_it_is_accepted()
    {
        Press("Confirm");
        Assert.Equal("You have to agree to the agreement to use the game", app.Text("Warning"));
        // Both parts have to be false: nothing is recorded yet, and the controls behind the
        // agreement are out of reach.
        Assert.False(Data.userAgreement || app.CanPress("Sign up"));
        Agree();
        Assert.True(Data.userAgreement && app.CanPress("Sign up"));
    }

    /// <summary>
    /// Each case mistypes one of the two confirmations and names the value that later puts it
    /// right.
    /// </summary>
    [Theory, InlineData("Confirm password", Secret), InlineData("Confirm e-mail", "ann@example.org")]
    public void Signing_up_needs_both_confirmations_and_never_shows_or_logs_the_password(string mistyped, string right)
    {
        Agree();
        Press("Sign up");
        app.Type("User name", "Ann");
        // The mistyped field gets "oops" and the others their right value, picked by whether the
        // name contains "mail". In the first case the passwords differ and the addresses agree.
        foreach (var field in new[] { "Password", "Confirm password", "E-mail", "Confirm e-mail" })
            app.Type(field, field == mistyped ? "oops" : field.Contains("mail") ? "ann@example.org" : Secret);
        Press("Confirm");
        Assert.Contains("differ", app.Text("Warning"));
        Assert.Null(Data.theUser);
        Assert.False(app.Shows(Secret));

        app.Type(mistyped, right);
        Press("Confirm");
        Assert.Equal(("Ann", Secret, "ann@example.org"), (Data.theUser!.username, Data.theUser.password, Data.theUser.email));
        Assert.True(app.CanPress("Sign up"));
        // The app was started with Verbose, so this searches the debug lines as well.
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Secret));
    }

    [Fact]
    public void A_record_comes_back_from_its_JSON_and_loading_overwrites_only_what_is_named()
    {
        var parent = RegisterData.CreateFromJSON(new RegisterData { username = "Ann", EULAConfirm = true }.SaveToString());
        // Replaces the email alone: the unknown name is ignored, and the password, which was not
        // set here, is still written as NAN.
        parent.Load("""{"email":"ann@example.org","unknown":1}""");
        Assert.Equal(
            """{"username":"Ann","password":"NAN","email":"ann@example.org","EULAConfirm":true}""", parent.SaveToString());
    }

    [Fact]
    public void Each_child_gets_a_record_and_can_be_chosen_or_deleted()
    {
        Agree();
        Press("Add a Tikloer");
        // Without a hand the form is refused and no record is made.
        AddChild("Ben", "Boy");
        Assert.EndsWith(", please select main hand", app.Text("Warning"));
        Assert.Empty(Data.theTikloerDatas);
        // Boy is still ticked from the refused try, so only the hand is missing now.
        AddChild("Ben", "Left hand");

        Press("Choose a player", "New player 2");
        AddChild("Kim", "Boy", "Girl", "Right hand");
        Assert.Equal(
            [("Ben", "male", "left"), ("Kim", "NAN", "right")],
            Data.theTikloerDatas.Select(child => (child.tikloerName, child.gender, child.mainHand)));

        Press("Edit");
        app.Press("Delete", beside: "Ben");
        // With Ben gone Kim moves up, so the first player is now Kim and the count is 1.
        Press("Player 1");
        Assert.Equal(("1", "Kim"), (app.Text("ChildrenValue"), app.Text("PlayerValue")));

        // The developers' key calls for a window by another id.
        app.PressKey(Key.Space);
        // The log line shows that the key was handled; without it the missing window would prove
        // nothing.
        Assert.Contains(app.LogLines, line => line.Contains("Testing:"));
        Assert.False(app.Shows("Who is brushing?"));
    }
}
