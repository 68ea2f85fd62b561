/*
 * Checks that unreadable preferences are kept under a ".damaged" name, that the parent is told so
 * in the chosen language and must log in again, and that the notice does not return after a
 * restart.
 */
namespace Tiklo.App.Tests;

public sealed class SettingsNoticeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tiklo-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("English", "Tiklo could not read its settings", true)]
    [InlineData("Japanese", "Tikloの設定を読み込めません", false)]
    public void Damaged_settings_are_set_aside_and_the_parent_is_told_to_log_in_again(
        string language, string heading, bool truncated)
    {
        // A first run writes real preferences, and has ended before they are spoilt.
        TestApp.WithChild(options: new() { DataFolder = folder }).Dispose();
        var path = Path.Combine(folder, "preferences.json");
        var stored = File.ReadAllBytes(path);
        var noise = new byte[300];
        new Random(7).NextBytes(noise);
        // Damage comes in two kinds: a file cut in half, or 300 bytes of noise, the same in each
        // run.
        File.WriteAllBytes(path, truncated ? stored[..(stored.Length / 2)] : noise);

        using var app = TestApp.Start(new TestOptions { DataFolder = folder, Language = language });
        Assert.True(app.Shows(heading), app.Describe());
        Assert.True(File.Exists(path + ".damaged"));
        app.Press("OK");
        app.Step();
        Assert.False(app.Shows(heading));
        Assert.True(app.CanPress("Login"), app.Describe());

        // What was written afresh reads well, and brings no notice.
        app.Restart();
        Assert.False(app.Shows(heading));
    }
}
