/*
 * Opens the settings page the way a parent does and checks its two guide switches, their
 * explanations and its language. The switches are compared on the page, in the stored preferences
 * and again after a restart.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Languages;
using Tiklo.App.Shell.Settings;

namespace Tiklo.App.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void The_guides_start_off_explain_themselves_and_are_remembered()
    {
        using var app = TestApp.WithChild();
        Assert.Equal((false, false), OpenSettings(app));

        app.Press("Explain", beside: "Target Mode");
        Assert.True(app.Shows("red ball") && !app.Shows("Bass Method"));
        app.Press("Explain", beside: "Target Mode");
        Assert.False(app.Shows("red ball"));

        app.Press("Target Mode");
        app.Press("Back");
        var prefs = app.World.Prefs;
        // Target Mode is stored under HorizontalOn, so pressing it gives 1 there and leaves
        // DegreeOn at 0.
        Assert.Equal((0, 1), (prefs.GetInt(PreferenceKeys.DegreeOn), prefs.GetInt(PreferenceKeys.HorizontalOn)));

        app.Restart();
        Assert.Equal((false, true), OpenSettings(app));
    }

    [Fact]
    public void The_page_follows_the_system_language_while_it_is_open()
    {
        using var app = TestApp.WithChild(options: new() { Language = "Chinese" });
        OpenSettings(app);
        Assert.True(app.Shows("设置") && app.Shows("角度检测") && app.Shows("我会说中文"));

        app.World.Host.Language = "English";
        // A single frame is enough for the open page to change language.
        app.Step();
        Assert.True(app.Shows(Settinglanguage.Option1) && !app.Shows("设置"));
    }

    /// <summary>
    /// Returns the switches as the freshly opened page shows them, angle first, not as the
    /// preferences hold them.
    /// </summary>
    static (bool Angle, bool Level) OpenSettings(TestApp app)
    {
        app.OpenParentalCentre();
        app.Press("Setting");
        app.Settle();
        var page = app.Find<SettingOage>();
        return (page.degreeToggle.IsOn, page.HorizontalToggle.IsOn);
    }
}
