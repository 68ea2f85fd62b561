/*
 * Checks registering a new account and replacing a forgotten password, both of which depend on a
 * code sent to a phone number. TestApp fills in the forms and fetches the code, and the tests read
 * the message box, the posted forms and RememberedAccount. A canned answer set with app.Answer
 * stays in force until app.Http.Intercept is set to null.
 */
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Tests.Shell;

public class SignUpTests
{
    const string OtherNumber = "2025550188", NewPassword = "fresh5smile";

    [Fact]
    public void Only_the_right_code_for_a_free_number_opens_the_second_page()
    {
        using var app = TestApp.Start();
        app.Service.Register(OtherNumber);
        app.Go("Sign up");
        Assert.False(app.CanPress("Send"));
        app.Type("Phone number", OtherNumber);
        app.Go("Send");
        app.ReadBox("Account already exists!");
        Assert.False(app.IsShown("Received code"));

        var code = app.ReceiveCode();
        // Sending is blocked once a code is on its way, and the last line waits for the button to
        // come back.
        Assert.False(app.CanPress("Send"));
        // One digit too many, so a code that merely begins correctly must be refused.
        app.EnterCode(code + "1");
        app.ReadBox("Verification code is wrong");
        app.EnterCode(code);
        Assert.True(app.CanPress("Confirm password"));

        // The confirmation does not pass to another number.
        app.Go("Back");
        // The box still holds a code that was right for the first number.
        app.Type("Phone number", OtherNumber);
        app.Go("Next");
        app.ReadBox("Verification code is wrong");
        Assert.False(app.CanPress("Confirm password"));
        app.WaitUntil(() => app.CanPress("Send"), 60);
    }

    /// <summary>
    /// A null text means that the control is pressed instead of typed into. Agree is already ticked
    /// in the filled form, so the press unticks it.
    /// </summary>
    [Theory]
    [InlineData("Password", "two words", "Invalid password!")]
    [InlineData("Confirm password", "another1", "Please confirm your password!")]
    [InlineData("E-mail (optional)", "ann@", "Please enter the correct email address")]
    [InlineData("Agree", null, "Please accept the agreement!")]
    public void A_flawed_form_sends_nothing_and_stays(string control, string? typed, string error)
    {
        using var app = TestApp.Start();
        app.FillInSignUp();
        if (typed is null)
            app.Press(control);
        else
            app.Type(control, typed);
        app.Go("Sign up");

        app.ReadBox(error);
        Assert.True(app.CanPress("Confirm password"));
        Assert.Empty(app.Http.PostedTo("register.do"));
    }

    [Fact]
    public void Nothing_is_celebrated_or_remembered_until_the_service_accepts()
    {
        using var app = TestApp.Start();
        app.FillInSignUp();
        app.Answer("register.do", FamilySteps.NoAnswer);
        app.Go("Sign up");
        app.ReadBox("cannot reach");
        Assert.Equal("", RememberedAccount.Account);
        // The login follows only an accepted registration, so none may have been posted yet.
        Assert.Empty(app.Http.PostedTo("login.do"));

        app.Http.Intercept = null;
        app.Go("Sign up");
        Assert.True(app.CanPress("Add Tikloer"));
    }

    [Fact]
    public void A_parent_who_will_not_be_remembered_can_read_the_agreement_sign_up_and_leave_no_password()
    {
        using var app = TestApp.Start();
        // Pressed before the form is opened, and the choice has to last through the whole sign-up.
        app.Press("Remember me");
        app.FillInSignUp();
        // The first press takes the tick away, and agreeing after reading puts it back. Without it
        // the sign-up would be refused.
        app.Go("Agree", "Read", "I agree", "OK", "Sign up");

        Assert.True(app.CanPress("Add Tikloer"));
        Assert.Equal((TestApp.Account, ""), (RememberedAccount.Account, RememberedAccount.Password));
    }

    [Fact]
    public void A_Japanese_number_gets_its_code_without_the_zero_and_its_account_with_it()
    {
        const string number = "09012345678";
        using var app = TestApp.Start(new TestOptions { Language = "Japanese" });
        app.Go("Sign up");
        var code = app.ReceiveCode(number);
        // The code goes to 9012345678, while the account check below still sends the full
        // 09012345678.
        Assert.Equal(number[1..], app.Text("Recipient"));
        app.EnterCode(code);

        Assert.True(app.CanPress("Confirm password"));
        Assert.Equal(number, Assert.Single(app.Http.PostedTo("checkPhoneNum.do"))["t_user_account"]);
    }

    [Fact]
    public void A_forgotten_password_is_replaced_after_the_code()
    {
        using var app = TestApp.Start(new TestOptions { Verbose = true });
        app.Service.Register(TestApp.Account, new TestChild("Mia"));
        app.Go("Find Password", "Country", "Canada");
        app.Type("Phone number", OtherNumber);
        app.Go("Send");
        app.ReadBox("Account does not exist!");

        app.Type("Phone number", TestApp.Account);
        // No code has been entered for this number yet, so Next must not lead on.
        app.Go("Next");
        app.ReadBox("Verification code is wrong");
        var code = app.ReceiveCode();
        app.EnterCode(code);
        // Five characters, one short of the minimum, and the app must refuse it without asking the
        // service.
        app.Type("New password", "short");
        app.Go("Confirm");
        app.ReadBox("6 to 20 characters");
        Assert.Empty(app.Http.PostedTo("findbackPassword.do"));

        app.Type("New password", NewPassword);
        // A refusal by the service must leave the new password unremembered.
        app.Answer("findbackPassword.do", new(404, "No such account."));
        app.Go("Confirm");
        app.ReadBox("That did not work");
        Assert.Equal("", RememberedAccount.Password);

        app.Http.Intercept = null;
        app.Go("Confirm");
        app.ReadBox("Your password has been changed!");
        app.Go("Agree", "Login");
        // Login goes through with the new password without its being typed again.
        Assert.Equal(NewPassword, app.Http.PostedTo("login.do").Last()["t_user_password"]);
        Assert.Single(app.Rows);
        app.AssertNowhereInTheClear(NewPassword, code);
    }

    /// <summary>
    /// The lengths stand on both sides of each limit: 5 and 6, 20 and 21. The space and the comma
    /// fail although their length is fine.
    /// </summary>
    [Theory]
    [InlineData("abcdef", true), InlineData("A1!@#$%~{}^&*", true), InlineData("12345678901234567890", true)]
    [InlineData("abcde", false), InlineData("123456789012345678901", false)]
    [InlineData("abc def", false), InlineData("abc,def", false)]
    public void A_password_has_six_to_twenty_of_the_listed_characters(string password, bool passes) =>
        Assert.Equal(passes, AccountRules.Password.IsMatch(password));
}
