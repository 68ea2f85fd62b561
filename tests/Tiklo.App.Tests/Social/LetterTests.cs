/*
 * Takes dentists' letters, replies and feedback through the app and compares them with the
 * service's inbox. Letters are written through the service's command, either before the login, so
 * that they are listed, or afterwards, so that they are also announced. The badge is checked along
 * the way, as it must stay until the last letter is read.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Letters;

namespace Tiklo.App.Tests.Social;

public sealed class LetterTests : SocialTest
{
    const string Badge = "Unread letters";

    [Fact]
    public void Letters_are_listed_read_and_answered()
    {
        // The bar in the letter, and later in the reply, must arrive as ordinary text in both
        // directions.
        WriteLetter("Mia", "Lovely brushing, Mia | keep going.");
        WriteLetter("Ben", "Mind the back teeth.");
        GoOnline();
        Assert.True(app.IsShown(Badge));

        Press("Letters");
        Press("Read", beside: "To: Mia");
        Assert.Equal(("Ada Li", "Lovely brushing, Mia | keep going."), (app.Text("Letter dentist"), app.Text("Letter text")));
        Press("Reply");
        Assert.False(app.CanPress("Send"));
        app.Type("Your reply", "Thanks, we | will");
        Press("Send");
        Assert.Matches(@"Mia.*Thanks, we \| will", app.Service.Command("inbox"));

        Press("Close");
        Press("Close");
        Press("Back");
        app.OpenParentalCentre();
        Assert.True(app.IsShown(Badge));
        Press("Letters");
        // The newest letter stands first: Msg1 is Ben's and still unread, Msg2 is Mia's and has
        // the tint of a read one, even after the centre was closed and opened again.
        Assert.Equal(
            [("Msg1", false), ("Msg2", true)],
            app.All<onClickMsg>().Select(row => (row.Object.Name, row.background.Colour == onClickMsg.ReadTint)));
        Press("Read", beside: "To: Ben");
        Assert.False(app.IsShown(Badge));
    }

    [Fact]
    public void A_new_letter_is_announced_stored_and_listed_until_its_parent_logs_out()
    {
        GoOnline();
        Assert.False(app.IsShown(Badge));
        WriteLetter("Ben", "Floss daily");
        Expect("Your dentist Ada Li sent you some advice:\nFloss daily");
        // The stored text has its own Chinese heading, whatever the language of the panel, and is
        // kept under the child's id.
        Assert.Equal("来自牙医Ada Li的建议:\nFloss daily", app.World.Prefs.GetString(PreferenceKeys.LastAdvise(Id("Ben"))));
        Press("OK");
        Assert.True(app.IsShown(Badge));

        Press("Log out");
        app.LogIn(Other);
        app.OpenParentalCentre();
        Assert.False(app.IsShown(Badge));
        Assert.Empty(app.All<Msgses>());
    }

    [Fact]
    public void Feedback_that_does_not_arrive_is_kept_for_another_try()
    {
        GoOnline();
        Press("Feedback");
        app.Type("What do you like, and what could be better?", "More dragons, please");
        app.Service.Stop();
        Press("Send");
        Assert.True(app.Shows("cannot reach its service"));

        app.Service.Start();
        app.Wait(3);
        Press("Feedback");
        // Nothing is typed this time, so the text can come only from the failed attempt.
        Press("Send");
        Assert.Contains("More dragons, please", app.Service.Command("inbox"));
        Assert.False(app.IsShown("FeedbackForm") || app.IsShown("Dim"));
    }
}
