/*
 * Checks how a parent gets in, is remembered, logs out and deletes the account. The tests register
 * families directly with the test service, work the pages through TestApp, and then compare the
 * screen with RememberedAccount, the posted forms and the service's tables. Where timing or
 * failure matters, a canned answer or app.Http.Intercept stands between app and service, and must
 * be set back to null before real answers return.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Letters;

namespace Tiklo.App.Tests.Shell;

public class LoginTests
{
    const string OtherAccount = "2025550188";

    [Fact]
    public void A_login_needs_the_tick_and_the_password_and_then_lists_the_children()
    {
        using var app = TestApp.Start();
        app.Service.Register(TestApp.Account, new("Mia"), new("Leo"));
        app.Go("Login");
        app.ReadBox("Please tick to agree");
        // The missing tick has to stop the login before any request leaves the app.
        Assert.Empty(app.Http.Posted);

        app.Go("Read");
        Assert.False(app.CanPress("OK"));
        app.Go("I agree", "OK");
        Assert.True(app.Find<LoginTest>().UsePrivay_toggle.IsOn);
        app.LogIn(password: "wrong4two");
        app.ReadBox("Password is wrong");
        Assert.Equal("", RememberedAccount.Account);

        app.LogIn();
        Assert.Equal(["Mia", "Leo"], app.Cards);
        Assert.True(app.CanPress("Play", beside: "Leo"));
        Assert.Matches("^[0-9a-f]{32}$", app.Http.PostedTo("login.do").Last()["t_ouath_uid"]);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Only_a_parent_who_asked_for_it_is_remembered(bool remember)
    {
        using var app = TestApp.Start();
        app.Service.Register(TestApp.Account, new TestChild("Mia"));
        // The box starts ticked, so this one press makes the case of a parent who is not
        // remembered.
        if (!remember)
            app.Press("Remember me");
        app.LogIn();
        app.Restart();

        // The login above did post, so the empty list covers only the time since the restart: a
        // remembered parent's children appear without waiting for the service.
        Assert.Empty(app.Http.Posted);
        Assert.Equal(remember, app.CanPress("Play", beside: "Mia"));
        Assert.Equal(remember ? TestApp.Password : "", RememberedAccount.Password);
    }

    [Fact]
    public void After_logging_out_the_typed_parent_is_checked_and_sees_only_their_own_children()
    {
        using var app = TestApp.WithChild();
        app.Service.Register(OtherAccount, new TestChild("Noa"));
        app.Go("Parents", "Log out");
        app.LogIn(password: "");
        app.ReadBox("Password is wrong");
        // The failed attempt with an empty password must not overwrite the one remembered earlier.
        Assert.Equal(TestApp.Password, RememberedAccount.Password);

        app.Go("Skip", "Play as guest");
        app.World.Scenes.Reload();
        app.Settle();
        Assert.Empty(app.Cards);

        app.Go("Parents");
        app.LogIn(OtherAccount);
        Assert.Equal("Noa", Assert.Single(app.Rows).tikloerName);
        Assert.Equal(["Noa"], app.Cards);
    }

    [Fact]
    public void What_comes_late_for_one_parent_is_not_shown_to_the_next()
    {
        using var app = TestApp.Start();
        app.Service.Register(TestApp.Account);
        app.Service.Register(OtherAccount, new TestChild("Noa"));
        // ToDictionary swaps each short key for its endpoint path, so that the interceptor can
        // match on how a request's address ends.
        var late = new Dictionary<string, HttpReply>
        {
            ["selectMessage"] = new(200, """{"advice_info":[{"t_advice_id":1,"t_advice":"Private","t_status":"0"}]}"""),
            ["selectChildsInfo"] = new(200, ReplyWords.NoChildren),
            ["t_feedback_info"] = FamilySteps.NoAnswer,
        }.ToDictionary(each => PathOf(each.Key), each => each.Value);
        var gate = new TaskCompletionSource();
        // A matching request stays pending until the gate opens, and null lets any other through.
        // ExecuteSynchronously lets the continuations run inside SetResult, so the late replies
        // are there before Settle.
        app.Http.Intercept = form => late.Keys.FirstOrDefault(form.Url.EndsWith) is { } path
            ? gate.Task.ContinueWith(_ => late[path], TaskContinuationOptions.ExecuteSynchronously)
            : null;
        app.LogIn();
        app.Go("Parents", "Feedback");
        app.Type("What do you like, and what could be better?", "Private");
        app.Go("Send", "Log out");

        // Cleared before the second login, so the new parent gets real answers while the first
        // parent's requests are still held.
        app.Http.Intercept = null;
        app.LogIn(OtherAccount);
        gate.SetResult();
        app.Settle();
        Assert.Equal(["Noa"], app.Cards);
        Assert.Empty(app.All<Msgses>());
        Assert.Equal("", app.Find<SendtoServicer>().inputfield.Text);

        // Looks among the select addresses first and then the insert addresses, where an unknown
        // key throws instead of silently matching nothing.
        static string PathOf(string key) => Endpoints.selectAddress.GetValueOrDefault(key) ?? Endpoints.insertAddress[key];
    }

    [Fact]
    public void Deleting_the_account_takes_three_presses_and_the_services_word_and_leaves_no_trace()
    {
        using var app = TestApp.WithChild();
        // The second press on the same button takes the question away again, so the real deletion
        // below has to start over.
        app.Go("Parents", "Delete account", "Delete account");
        Assert.False(app.Shows("Delete your account?"));

        app.Answer("deleteParents.do", FamilySteps.NoAnswer);
        app.Go("Delete account", "Delete");
        app.ReadBox("cannot reach");
        // Without an answer from the service the child's row must stay.
        Assert.Single(app.Rows);

        app.Http.Intercept = null;
        app.Go("Delete account", "Delete");
        Assert.True(app.CanPress("Skip"));
        Assert.Empty(app.Service.Query<string>("SELECT account FROM parents"));
        Assert.Null(app.World.Host.Credentials.Read(TestApp.Account));
        Assert.DoesNotContain(app.World.Prefs.Keys, key => char.IsDigit(key[0]) || key == PreferenceKeys.LastAccount);
        app.AssertNowhereInTheClear(TestApp.Account, TestApp.ChildName);
    }

    [Fact]
    public void An_account_without_an_id_is_asked_about_at_once_then_every_second_ten_times_in_all()
    {
        using var app = TestApp.Start();
        app.Service.Register(TestApp.Account);
        app.Answer("selectAccountInfo.do", new(200, """{"t_parent_id":"","t_contact_info_id":"Contact3"}"""));
        app.LogIn();
        // Two posts right after the login and 11 after thirty more seconds leave nine in between,
        // so the asking ends by itself instead of going on for the whole wait.
        Assert.Equal(2, app.Http.PostedTo("selectAccountInfo.do").Count());
        app.Wait(30);
        Assert.Equal(11, app.Http.PostedTo("selectAccountInfo.do").Count());
    }

    [Theory, InlineData("Accept", "accepted"), InlineData("Decline", "declined")]
    public void A_dentists_request_waits_for_the_next_login(string answer, string state)
    {
        using var app = TestApp.Start();
        app.Service.Register(TestApp.Account);
        // The request is entered before the login, since it is the login that brings it up.
        app.Service.Command("track", "--account", TestApp.Account, "--dentist", "d1",
            "--name", "Okafor", "--hospital", "Smile Clinic");
        app.LogIn();
        Assert.Equal("Okafor", app.Text("Dentist"));

        app.Go(answer);
        Assert.True(app.CanPress("Parents"));
        Assert.Equal([state], app.Service.Query<string>("SELECT state FROM tracking"));
    }
}
