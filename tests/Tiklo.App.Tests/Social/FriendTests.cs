/*
 * Follows friend requests and dentists' requests to track from their arrival to the answer.
 * OtherParent plays the second family on the relay, and AskToTrack issues the dentist's request
 * through the service. The tests read both the panels and the service's tables, because a panel
 * alone does not show that an answer was stored. Where a request must have arrived without being
 * visible yet, they wait for its announced flag to become 1.
 */
using Tiklo.App.Shell.Social;

namespace Tiklo.App.Tests.Social;

public sealed class FriendTests : SocialTest
{
    const string Field = "Your friend's phone number";

    [Fact]
    public void A_parent_finds_another_and_is_first_refused_and_then_accepted()
    {
        using var other = new OtherParent(app, Other);
        GoOnline();
        Press("Friends");
        Assert.Equal("Type an account to search for.", Search(""));
        Assert.Equal("There is no such account.", Search("404"));
        Assert.False(app.CanPress("Add friend"));
        // An own account is found like another, so the refusal comes from Add friend and not from
        // the search.
        Search(Own);
        Press("Add friend");
        Assert.Equal("You cannot add yourself as a friend.", app.Text("Search result"));

        Assert.Equal("Account found!", Search(Other));
        // The refusal comes first, since it must leave the way open for a second request. Each
        // round begins by checking that no challenge is possible yet.
        foreach (var (answer, told) in new[] { ("refuse", "declined your request"), ("accept", "You are friends now!") })
        {
            Assert.False(app.CanPress("Challenge"));
            Press("Add friend");
            other.Expect($"requestFriend:{Own}");
            other.Send($"{answer}Add:{Own}=");
            Expect(told);
            Press("OK");
        }

        Assert.True(app.CanPress("Challenge", beside: Other));
        Press("Add friend");
        Assert.Equal("This parent is already your friend.", app.Text("Search result"));
        // The round trip shows that the last press sent no further request to the friend.
        other.ExpectNothing();
    }

    [Fact]
    public void Requests_that_come_together_are_each_answered_and_a_dentist_is_refused_as_one()
    {
        using var other = new OtherParent(app, Other);
        GoOnline();
        AskToTrack();
        Expect("Dr.Ada Li at Smile Clinic would like to track your progress");
        other.Send($"addAccount:{Own}=");
        // The friend's request must be in before the dentist's is declined. Otherwise the test
        // would not show that two waiting requests are answered separately.
        app.WaitInRealTime(() => app.Service.Query<int>("SELECT announced FROM friend_requests") is [1]);

        Press("Decline");
        Expect($"Account {Other} would like to be your friend");
        Press("Accept");
        other.Expect($"AcceptAdd:{Own}");
        Assert.Equal(["declined"], app.Service.Query<string>("SELECT state FROM tracking"));
        Press("Friends");
        Assert.True(app.CanPress("Challenge", beside: Other));
    }

    [Fact]
    public void A_dentist_who_asked_earlier_is_answered_after_the_login()
    {
        // The request is made before the login, so it has to be found in the stored data and not
        // by a message over the channel.
        AskToTrack();
        app.LogIn();
        // The name was given with a plain space but is shown with a no-break space, so a
        // comparison with a plain one would fail.
        Assert.Equal("Ada\u00a0Li", app.Text("Dentist"));
        Press("Accept");
        Assert.False(app.IsShown("PendingRequest"));
        Assert.Equal(["accepted"], app.Service.Query<string>("SELECT state FROM tracking"));
    }

    [Fact]
    public void Stored_friends_are_listed_after_a_login_and_leave_with_their_parent()
    {
        Befriend();
        // The comma in the name shows that a friend's name is not cut in two when the list is
        // read.
        app.Service.Post("login/updateParentName.do", [("t_user_account", Other), ("t_parent_name", "Ng, Sam")]);
        app.Service.Register("2025550199");
        using var other = new OtherParent(app, Other);
        GoOnline();
        Press("Friends");
        Assert.Equal("Ng, Sam", app.Text("Headline"));

        Press("Close");
        Press("Log out");
        Assert.False(Client.GetIntance().IsConnected);
        app.LogIn("2025550199");
        Assert.DoesNotContain(app.All<Text>(), text => text.Value == "Ng, Sam");

        // The relay refuses at once for a friend who is away.
        other.Send($"PKReQuest:{Id("Leo")}+Leo+Wumiduo%{Own}=");
        other.Expect($"PKResponse:PKRef%{Own}#{Id("Mia")}#Mia");
    }

    [Fact]
    public void A_request_that_arrives_during_a_game_shows_after_it()
    {
        using var other = new OtherParent(app, Other);
        GoOnline();
        Press("Back");
        app.Play("Tooth Castle", SceneName.Castle);
        other.Send($"addAccount:{Own}=");
        // The flag proves that the request came during the game. Without this wait, its absence
        // from the screen would prove nothing.
        app.WaitInRealTime(() => app.Service.Query<int>("SELECT announced FROM friend_requests") is [1]);
        other.ExpectNothing();
        app.Wait(5);
        Assert.False(app.Shows("would like to be your friend"));

        Press("Exit");
        app.Press("Leave");
        app.WaitForScene(SceneName.Main);
        // The request stays hidden for at least 2.5 seconds after the return to the main scene,
        // and Expect then waits for it to appear.
        app.Wait(2.5);
        Assert.False(app.Shows("would like to be your friend"));
        Expect("would like to be your friend");
        Press("Accept");
        other.Expect($"AcceptAdd:{Own}");
    }

    /// <summary>
    /// Needs the friends panel to be open. The returned text is the message under the search, for a
    /// failure as well as for a find.
    /// </summary>
    string Search(string account)
    {
        app.Type(Field, account);
        Press("Search");
        return app.Text("Search result");
    }
}
