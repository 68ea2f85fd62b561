using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Tests.Harness;

// Starting with a registered family.
public sealed partial class TestApp
{
    public const string Account = "2025550143", Password = "brush4two", ChildName = "Mia";

    /// <summary>The main screen, logged in, with one child called <see cref="ChildName"/>.</summary>
    public static TestApp WithChild(Hand hand = Hand.Right, TestOptions? options = null) =>
        WithFamily([new(ChildName, hand)], options);

    /// <summary>The main screen, logged in. After a <see cref="Restart"/> the family is only cached.</summary>
    /// <param name="beforeLogin">Gives the registered family more than its children.</param>
    public static TestApp WithFamily(TestChild[] children, TestOptions? options = null, Action<TestService>? beforeLogin = null)
    {
        var app = Start(options);
        try
        {
            app.Service.Register(Account, children);
            beforeLogin?.Invoke(app.Service);
            app.LogIn();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>Fills the login form in, sends it and lets the replies arrive.</summary>
    public void LogIn(string account = Account, string password = Password)
    {
        Type("Phone number", account);
        Type("Password", password);
        if (!Find<LoginTest>().UsePrivay_toggle.IsOn)
            Press("Agree");
        Press("Login");
        Settle();
    }

    /// <summary>From the main screen, through the filled-in login form if the parent is only remembered.</summary>
    public void OpenParentalCentre()
    {
        Press("Parents");
        Settle();
        if (!CanPress("Login"))
            return;

        Press("Login");
        Settle();
    }

    /// <summary>From the main screen, enters a game by the title on its card.</summary>
    public void Play(string game, string scene, string child = ChildName)
    {
        Press(child);
        Settle();
        if (!CanPress(game))
        {
            Press("More games");
            Settle();
        }

        Press(game);
        WaitForScene(scene);
    }

    /// <summary>Long enough for a chain of requests to end and for a panel to ease in.</summary>
    public void Settle() => Step(16);
}
