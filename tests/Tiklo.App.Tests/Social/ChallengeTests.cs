/*
 * Plays challenges between the app and a second parent, once as the inviter and once as the
 * invited. The constructor makes the two parents friends before any login, since a challenge
 * starts from a friend's row. OtherParent sends and expects the raw commands, while the app is
 * driven through its buttons. Each test goes through a refusal first, then an acceptance, a real
 * game and the ranking.
 */
namespace Tiklo.App.Tests.Social;

public sealed class ChallengeTests : SocialTest
{
    public ChallengeTests() => Befriend();

    /// <summary>
    /// Verbatim sorts out the panel's other texts, which leaves names and scores in turn, such as
    /// Ben, his score, Leo, 42.
    /// </summary>
    IEnumerable<string> Ranking =>
        app.World.Find("ChallengeResult")!.AllBelow<Text>().Where(text => text.Verbatim).Select(text => text.Value);

    [Fact]
    public void The_inviter_is_refused_and_then_plays_a_challenge_to_its_result()
    {
        using var other = new OtherParent(app, Other);
        GoOnline();
        Press("Friends");
        Invite(other);
        other.Send($"PKResponse:PKRef%{Own}#{Id("Leo")}#Leo=");
        Expect("Leo declined your challenge");
        Assert.False(app.Shows("against"));
        Press("Close");

        Invite(other);
        Assert.False(app.CanPress("Play now"));
        // Two commands travel in one send. The garbage behind the first must not swallow the
        // second, which brings Leo's score before Ben has even played.
        other.Send($"PKResponse:PKAce%{Own}#{Id("Leo")}#Leo=garbage\0=MyScore:{Own}%{Id("Leo")}#42=");
        Expect("Leo accepted your challenge");
        Assert.True(app.Shows("Ben against Leo"));

        var score = PlayAndSendScore();
        other.Expect($"PKResult:{Own}#Ben#{score}%{Other}#Leo#42");
        Expect("Challenge result");
        Assert.Equal(["Ben", $"{score}", "Leo", "42"], Ranking);
        Press("OK");
        Assert.False(app.IsShown("ChallengeResult") || app.IsShown("ChallengeBoard"));
    }

    [Fact]
    public void The_invited_family_declines_and_then_plays_a_challenge_to_its_result()
    {
        using var other = new OtherParent(app, Other);
        GoOnline();

        // Only a parent whom the relay has taken in can be invited, and a message from it is the proof.
        WriteLetter("Mia", "Well done");
        Expect("some advice");
        Press("OK");
        // Declining comes first because accepting leaves a challenge under way, and the game below
        // needs it.
        foreach (var (button, answer) in new[] { ("Decline", "PKRef"), ("Accept", "PKAce") })
        {
            other.Send($"PKReQuest:{Id("Leo")}+Leo+Wumiduo%{Own}=");
            Expect("Leo invites you to play Tooth Castle");
            Press(button);
            other.Expect($"PKResponse:{answer}%{Own}#{Id("Mia")}#Mia");
        }

        var score = PlayAndSendScore();
        Assert.True(app.Shows("Waiting for the others"));
        other.Send($"MyScore:{Other}%{Id("Leo")}#500=");
        Expect("Challenge result");
        Assert.Equal(["Leo", "500", "Mia", $"{score}"], Ranking);
    }

    /// <summary>
    /// Expects the friends panel to be open with the other parent listed. It returns once the
    /// invitation has reached that parent, so an answer can be sent at once.
    /// </summary>
    void Invite(OtherParent other)
    {
        Press("Challenge", beside: Other);
        app.Choose("Challenger", "Ben");
        Press("Tooth Castle");
        var parent = app.Service.Query<int>($"SELECT id FROM parents WHERE account = '{Own}'")[0];
        other.Expect($"PKInvite:{Own}#{parent}#Ben#Wumiduo#{Id("Leo")}");
    }

    /// <returns>The score that the game reported to the back-end.</returns>
    int PlayAndSendScore()
    {
        app.Press("Play now");
        app.WaitForScene(SceneName.Castle);
        app.Brush.FollowTheMonsters();
        app.Press("Home");
        app.WaitForScene(SceneName.Main);
        app.Settle();
        Press("Send score");
        // Single fails unless exactly one child has points, so a game that scored nothing cannot
        // pass unnoticed.
        return Assert.Single(app.Service.Query<int>("SELECT total_points FROM children WHERE total_points > 0"));
    }
}
