/*
 * Drives the real app's login form by pointer and keyboard, and reads its state by counting pixels
 * of known colours in fixed areas of the screen. The account is first registered over HTTP with
 * the service that the app runs. The login counts as done once the preferences file holds the
 * account and the tick's green has gone. The castle game's tests share the areas, colours and
 * registration.
 */
using Tiklo.App;
using Tiklo.Window.Tests.Driver;

namespace Tiklo.Window.Tests;

public sealed class LoginTests
{
    internal const string Account = "2025550143", Password = "Brush4two";
    internal const int Navy = 0x1F2A56, Green = 0x2DB890, Coral = 0xFF6F61;

    internal static readonly Rect PhoneField = new(1000, 285, 600, 48), PasswordField = new(1000, 402, 600, 48);
    internal static readonly Rect AgreementTick = new(975, 605, 60, 60), LoginButton = new(1400, 725, 260, 50);

    [Fact]
    public async Task A_parent_clicks_and_types_their_way_in_and_ends_the_app_with_escape()
    {
        using var app = new RealApp();
        app.Open().WaitForScene(SceneName.Main);
        bool Shows(int colour, Rect area) => app.Display.Screenshot().ColoursIn(area).Count(colour.Equals) > 50;
        app.WaitUntil("the login form", () => Shows(Coral, LoginButton));
        await Register(app);
        // Without this check, the wait for the filled-in form could pass on colours that were
        // there before any typing.
        Assert.False(Shows(Navy, PhoneField) || Shows(Navy, PasswordField) || Shows(Green, AgreementTick));

        app.Click(PhoneField.Centre.X, PhoneField.Centre.Y);
        // Types 20255501439, which BackSpace cuts to the registered 2025550143.
        app.Type(Account + "9");
        app.Press("BackSpace");
        app.Press("Tab");
        app.Type(Password);
        app.Click(AgreementTick.Centre.X, AgreementTick.Centre.Y);
        // Takes the pointer off the tick before its colour is read.
        app.Move(0, 0);
        app.WaitUntil("the filled-in form",
            () => Shows(Navy, PhoneField) && Shows(Navy, PasswordField) && Shows(Green, AgreementTick));

        app.Click(LoginButton.Centre.X, LoginButton.Centre.Y);
        var preferences = app.DataFile("preferences.json");
        app.WaitUntil("the login", () => File.Exists(preferences) && File.ReadAllText(preferences).Contains(Account));
        app.WaitUntil("the form to go", () => !Shows(Green, AgreementTick));
        app.Press("Escape");
        app.WaitForCleanExit();
        // Read after the exit, so the log covers the whole run.
        Assert.DoesNotContain(Password, app.Log);
    }

    internal static async Task Register(RealApp app)
    {
        app.WaitUntil("the service", () => app.IsServing);
        // A proxy set on the machine could not reach this loopback address.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var parent = new StringContent(
            $"t_user_account={Account}&t_user_password={Password}&t_user_status=1&t_parent_head_index=0&t_red_flower=20"
            + $"&t_contact_info_id=Contact{Account}&t_dentist_id=", null, "application/x-www-form-urlencoded");
        (await http.PostAsync($"http://{app.Address}:8888/App/login/register.do", parent)).EnsureSuccessStatusCode();
    }
}
