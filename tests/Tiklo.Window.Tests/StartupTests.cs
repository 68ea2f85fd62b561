/*
 * Runs the app as a separate process and checks what it does when a start meets bad input, a taken
 * port, a second copy, damaged or unwritable files or loose permissions. A test first puts files
 * into the data folder through app.DataFile, since the app reads them as it starts. AssertRefused
 * judges the starts that must fail with one line; other tests open the app on its display, wait
 * for words in its log or for a button's coral in a screenshot, click and quit. Where a file must
 * be left as it is, its bytes are compared after the quit, when the app can write no more.
 */
using System.Runtime.Versioning;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Tiklo.App;
using Tiklo.Service;
using Tiklo.Window.Tests.Driver;

namespace Tiklo.Window.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has a RealApp of its own, and
    /// Dispose runs even after an assertion has thrown.
    /// </summary>
    readonly RealApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The options are split at spaces, so no value here can hold one. Only the last case has valid
    /// options: it gets as far as the missing display, while the others must be refused before
    /// that, or they would say "no display" instead.
    /// </summary>
    [Theory]
    [InlineData("--colour blue", "--colour")]
    [InlineData("--scene", "--scene")]
    [InlineData("--scene Moon", "Unknown scene \"Moon\"")]
    [InlineData("--language Klingon", "Unknown language \"Klingon\"")]
    [InlineData("--brush wooden", "Unknown brush \"wooden\"")]
    [InlineData("--server example.org:80", "is not a host")]
    [InlineData("--listen 0.0.0.0", "not a loopback address")]
    [InlineData("--data /dev/null/tiklo", "Cannot write to the data folder")]
    [InlineData("--location off", "no display")]
    public void Bad_input_ends_the_program_with_one_line(string options, string complaint) =>
        AssertRefused(app.Start(options.Split(' '), onDisplay: null), complaint);

    /// <summary>
    /// The cases go from the outside in: JSON that breaks off, a root that is no object, values of
    /// the wrong type or null, a key that is not known, and a well-formed value that is not known.
    /// The first four need only name the file; the last two must name what is wrong.
    /// </summary>
    [Theory]
    [InlineData("""{ "language": """, "settings.json")]
    [InlineData("[]", "settings.json")]
    [InlineData("""{ "dentistCodes": 7 }""", "settings.json")]
    [InlineData("""{ "serverHost": null }""", "settings.json")]
    [InlineData("""{ "langauge": "German" }""", "no setting \"langauge\"")]
    [InlineData("""{ "language": "Klingon" }""", "Unknown language")]
    public void A_bad_settings_file_ends_the_program_with_one_line(string content, string complaint)
    {
        File.WriteAllText(app.DataFile("settings.json"), content);
        AssertRefused(app.Start([], onDisplay: null), complaint);
    }

    /// <summary>
    /// Unlike bad content, which ends the program, a file that yields no content at all lets it go
    /// on: the notice comes first, and the login form shows once OK is clicked.
    /// </summary>
    [Fact]
    public void A_settings_file_that_cannot_be_read_at_all_is_passed_over_with_a_notice_and_left_as_it_is()
    {
        var okButton = new Rect(900, 705, 120, 40);
        // More than 50 coral pixels count as a button, so a few stray ones in the area do not.
        // Each call takes a new screenshot, which is why it can be polled.
        bool Shows(Rect area) => app.Display.Screenshot().ColoursIn(area).Count(LoginTests.Coral.Equals) > 50;
        // A folder under the file's name makes reading fail whatever rights the user running the
        // test has.
        Directory.CreateDirectory(app.DataFile("settings.json"));

        app.Open().WaitForScene(SceneName.Main);
        app.WaitUntil("the notice", () => Shows(okButton));
        Assert.Contains($"Cannot read the settings in {app.DataFile("settings.json")}", app.Log);
        app.Click(okButton.Centre.X, okButton.Centre.Y);
        app.WaitUntil("the login form", () => Shows(LoginTests.LoginButton));
        app.Quit();
        Assert.True(Directory.Exists(app.DataFile("settings.json")));
    }

    /// <summary>
    /// Three things in turn: the login fails while the port is held, nothing has connected to the
    /// holder by then, and the same form logs in once the port is free, without a restart.
    /// </summary>
    [Fact]
    public async Task A_taken_port_opens_the_app_with_a_notice_sends_it_nothing_and_is_tried_again_until_it_is_free()
    {
        var okButton = new Rect(900, 838, 120, 40);
        using var squatter = new TcpListener(app.Address, TikloService.HttpPort);
        squatter.Start();
        bool Shows(int colour, Rect area) => app.Display.Screenshot().ColoursIn(area).Count(colour.Equals) > 50;

        app.Open().WaitForScene(SceneName.Main);
        app.WaitUntil("the reason in the log", () => app.Log.Contains($"Port 8888 of {app.Address} is already in use"));
        app.WaitUntil("the notice", () => Shows(LoginTests.Coral, okButton));
        app.Click(okButton.Centre.X, okButton.Centre.Y);
        app.WaitUntil("the login form", () => Shows(LoginTests.Coral, LoginTests.LoginButton));
        app.Click(LoginTests.PhoneField.Centre.X, LoginTests.PhoneField.Centre.Y);
        app.Type(LoginTests.Account);
        // Tab moves from the phone field to the password field, so only the first of them is
        // clicked.
        app.Press("Tab");
        app.Type(LoginTests.Password);
        app.Click(LoginTests.AgreementTick.Centre.X, LoginTests.AgreementTick.Centre.Y);
        app.Click(LoginTests.LoginButton.Centre.X, LoginTests.LoginButton.Centre.Y);
        app.WaitUntil("the login to fail", () => app.Log.Contains("The service did not start."));
        // Nothing here accepts connections, so one made to the port would still be queued, and
        // Pending would report it. This must be asked before the listener is stopped.
        Assert.False(squatter.Pending(), "The login went to whoever holds the port.");
        var preferences = app.DataFile("preferences.json");
        // The account's name in the preferences is the sign of a login. It must be missing after
        // the failed try, or the wait for it further down would prove nothing.
        bool LoggedIn() => File.Exists(preferences) && File.ReadAllText(preferences).Contains(LoginTests.Account);
        Assert.False(LoggedIn());

        // Freeing the port lets a later try of the app start its service. The account can be
        // registered only now, as until then there was no service to hold it; the form still has
        // its entries, so one more click logs in.
        squatter.Stop();
        await LoginTests.Register(app);
        app.Click(LoginTests.LoginButton.Centre.X, LoginTests.LoginButton.Centre.Y);
        app.WaitUntil("the login", LoggedIn);
        app.Quit();
        Assert.DoesNotContain(LoginTests.Password, app.Log);
    }

    /// <summary>
    /// With --server the app needs no service of its own, so the held port must not matter to it.
    /// The log is read after the quit to cover the whole run.
    /// </summary>
    [Fact]
    public void A_taken_port_is_left_alone_when_another_server_is_chosen()
    {
        using var squatter = new TcpListener(app.Address, TikloService.HttpPort);
        squatter.Start();

        app.Open("--server", $"{app.Address}").WaitForScene(SceneName.Main);
        app.Quit();
        Assert.DoesNotContain("could not start", app.Log);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_writes_nothing_there_and_quits_once_told()
    {
        var okButton = new Rect(900, 760, 120, 40);
        app.Open().WaitForScene(SceneName.Main);
        // The service creates files as it starts, so the list of names is taken only once it
        // answers; otherwise a late file of the first copy would look like one from the second.
        app.WaitUntil("the service", () => app.IsServing);
        string[] Kept() => [.. Directory.GetFiles(app.DataFile("")).Order()];
        var kept = Kept();

        using var other = new RealApp();
        // The second copy gets the first one's folder and display, so its notice appears in the
        // first app's screenshots and is clicked through that app.
        var second = other.Start(["--data", app.DataFile(""), "--verbose"], app.Display.Name);
        app.WaitUntil("the notice", () => app.Display.Screenshot().ColoursIn(okButton).Count(LoginTests.Coral.Equals) > 50);
        app.Click(okButton.Centre.X, okButton.Centre.Y);

        // Having told the user in a window, the copy ends with 0. Without a display it can only
        // complain on standard error, and ends with 1, as the read-only test shows.
        Assert.Equal(0, second.WaitForExit());
        Assert.Contains("already open", second.Errors);
        // The one match is the first copy's own start. A second copy that went on and logged to
        // the same place would add another.
        Assert.Single(Regex.Matches(app.Log, $"Opening the scene {SceneName.Start}\n"));
        Assert.Equal(kept, Kept());
        Assert.False(other.IsServing);
        app.Quit();
    }

    [Fact]
    public void A_damaged_service_file_is_left_as_it_is_and_the_parent_is_told()
    {
        const int Coral = 0xFF6F61;
        var okButton = new Rect(900, 680, 120, 40);
        // The damage is in the very first bytes, where a database file has its header, so it is
        // found as the file is opened. The test with random bytes covers damage further in.
        byte[] damaged = [.. "Not a database, whatever its name says."u8, .. new byte[4096]];
        File.WriteAllBytes(app.DataFile("service.db"), damaged);
        bool Noticed() => app.Display.Screenshot().ColoursIn(okButton).Count(Coral.Equals) > 50;

        app.Open().WaitForScene(SceneName.Main);
        app.WaitUntil("the reason in the log", () => app.Log.Contains("file is not a database"));
        app.WaitUntil("the notice", Noticed);
        app.Click(okButton.Centre.X, okButton.Centre.Y);
        // The notice must go at the click and stay a notice only: the app runs on without its
        // service and quits normally.
        app.WaitUntil("the notice to go", () => !Noticed());

        Assert.False(app.IsServing);
        app.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(app.DataFile("service.db")));
    }

    /// <summary>
    /// A taken port is tried again until it is free; a file that cannot be opened is told once,
    /// with the folder named, and then left.
    /// </summary>
    [Fact]
    public void A_service_file_that_cannot_be_written_is_named_as_the_reason_and_not_tried_again()
    {
        // A folder where the file should be cannot be opened as one, as a file that is not the user's cannot.
        var okButton = new Rect(900, 750, 120, 40);
        Directory.CreateDirectory(app.DataFile("service.db"));

        app.Open().WaitForScene(SceneName.Main);
        app.WaitUntil("the notice", () => app.Display.Screenshot().ColoursIn(okButton).Count(LoginTests.Coral.Equals) > 50);

        // Whether a failed start is tried again is settled as it is first told, and a start that is tried again says so.
        Assert.Contains($"The app goes on without its service's records. Cannot write the service's data in {app.DataFile("")}:", app.Log);
        Assert.DoesNotContain("tried again", app.Log);
        Assert.False(app.IsServing);
        app.Quit();
    }

    [Fact]
    public async Task Random_bytes_over_the_service_files_pages_bring_the_same_notice_and_the_file_is_left_as_it_is()
    {
        const int Coral = 0xFF6F61, PageSize = 4096;
        var okButton = new Rect(900, 680, 120, 40);
        // Starting and disposing the service in this process creates a genuine file. The disposal
        // is awaited too, so that the file is complete and the port is free before the app starts.
        await (await TikloService.StartAsync(new(app.DataFile(""), app.Address))).DisposeAsync();
        var damaged = File.ReadAllBytes(app.DataFile("service.db"));
        // Bytes 4096 to 20479 are overwritten, pages two to five, so the file must have at least
        // five pages or AsSpan throws. The first page keeps its header, so the file can still pass
        // for a database until a damaged page is read. The fixed seed gives the same damage in
        // each run.
        new Random(5).NextBytes(damaged.AsSpan(PageSize, 4 * PageSize));
        File.WriteAllBytes(app.DataFile("service.db"), damaged);

        app.Open().WaitForScene(SceneName.Main);
        app.WaitUntil("the service, or word of it", () => app.IsServing || app.Log.Contains("without its service"));
        // Damage that the start did not come across shows only when records are used, so the
        // sign-up forces reads and writes.
        await TryToSignUp();
        app.WaitUntil("the notice", () => app.Display.Screenshot().ColoursIn(okButton).Count(Coral.Equals) > 50);
        app.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(app.DataFile("service.db")));
    }

    [DiskFact]
    public void A_data_folder_that_has_become_read_only_opens_with_a_notice_and_its_games_play_and_wait_in_memory()
    {
        // Below the castle's own play button, which shows until the notice does.
        var okButton = new Rect(900, 760, 120, 30);
        bool Noticed() => app.Display.Screenshot().ColoursIn(okButton).Count(LoginTests.Coral.Equals) > 50;
        using var disk = MemoryDisk.Over(app.DataFile(""));
        // The first run, with the disk still writable, leaves the files of an ordinary start
        // behind.
        app.Open("--scene", SceneName.Castle).WaitForScene(SceneName.Castle);
        app.Quit();

        // From here on the log is what this start says, which it can write nowhere but on standard error.
        File.Delete(app.DataFile("tiklo.log"));
        // Taken after the log is deleted and before the disk is locked, so that it equals what
        // must be there at the end.
        var kept = Contents();
        disk.MakeReadOnly();

        app.Open("--scene", SceneName.Castle, "--language", "Japanese").WaitForScene(SceneName.Castle);
        app.WaitUntil("the notice", Noticed);
        Assert.Contains("Nothing can be written in the data folder", app.Log);
        Assert.False(app.IsServing);
        // The lock on the folder must hold even where nothing can be written: another copy is
        // still turned away.
        using (var other = new RealApp())
        {
            // Told before it looks for a display.
            var second = other.Start(["--data", app.DataFile("")], onDisplay: null);
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("Tiklo is already open", second.Errors);
        }

        app.Click(okButton.Centre.X, okButton.Centre.Y);
        app.WaitUntil("the notice to go", () => !Noticed());
        CastleGameTests.PlayTheGame(app, leftHanded: false);
        app.Press("Escape");
        app.WaitUntil("the main screen", () => app.Log.Contains($"Showing the scene {SceneName.Main}\n"));

        // Closing the window is not enough while a game waits in memory, so the app asks first.
        // Quit cannot be used here; the test answers the question itself and then waits for the
        // exit.
        app.Display.CloseWindows();
        app.WaitUntil("the app to stay open with the game", () => app.Log.Contains("The app stays open"));
        QuitAnyway();
        app.WaitForCleanExit();
        // Split's last piece is the text after the final "lost:", so the file must be named in
        // that list and not just somewhere earlier in the log.
        Assert.Contains("lastTikloSession.dat", app.Log.Split("lost:")[^1]);
        Assert.Equal(kept, Contents());
    }

    [Fact]
    public void An_option_beats_the_settings_file_and_damaged_preferences_are_set_aside()
    {
        // By itself this language would end the program, as a case above shows. That the app opens
        // proves that the option, accepted in lower case, is used in its place.
        File.WriteAllText(app.DataFile("settings.json"), """{ "language": "Klingon" }""");
        File.WriteAllText(app.DataFile("preferences.json"), "{ half a fi");

        app.Open("--language", "japanese").Quit();

        Assert.True(File.Exists(app.DataFile("preferences.json.damaged")));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void The_data_folder_and_every_file_in_it_are_the_users_alone()
    {
        // As an earlier version left them.
        var folder = Path.GetDirectoryName(app.DataFile("x"))!;
        File.WriteAllText(app.DataFile("Times.txt"), "03-07\n");
        // 644 lets everyone read the file and 755 lets everyone enter the folder; the start must
        // tighten them to 600 and 700, not just create new files that way.
        File.SetUnixFileMode(app.DataFile("Times.txt"), Mode("644"));
        File.SetUnixFileMode(folder, Mode("755"));

        app.Open().WaitForScene(SceneName.Main);
        // The id is written some time after the scene shows, so quitting at once could leave it
        // missing from the list below.
        app.WaitUntil("the device's id", () => File.Exists(app.DataFile("device-id")));
        app.Quit();

        Assert.Equal(Mode("700"), File.GetUnixFileMode(folder));
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Where(name => name != "service.db").ToList();
        // Assert.Subset wants its second set to lie within the first: these five must be among the
        // files found, and others may be there too.
        Assert.Subset(files.ToHashSet(), new HashSet<string?> { "Times.txt", "tiklo.log", "device-id", "start-up.cache", "tiklo.lock" });
        // Each mode is paired with its file's name so that a failure says which file it was.
        Assert.All(files, file => Assert.Equal((file, Mode("600")), (file, File.GetUnixFileMode(app.DataFile(file!)))));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void Every_folder_that_the_app_makes_is_the_users_alone_whatever_the_umask()
    {
        // Only the deepest folder is passed to the app, which must make the two above it on the
        // way. Umask 000 takes no rights away, so 700 on all three can come only from the app.
        string[] made = ["a", "a/b", "a/b/data"];

        // The folder is made before the display is looked for.
        AssertRefused(app.Start(["--data", app.DataFile(made[^1])], onDisplay: null, umask: "000"), "no display");

        Assert.All(made, folder => Assert.Equal((folder, Mode("700")), (folder, File.GetUnixFileMode(app.DataFile(folder)))));
    }

    [Fact]
    public void Help_needs_no_display_and_lists_the_scenes()
    {
        var program = app.Start(["--help"], onDisplay: null);
        // Read to the end before waiting for the exit: a program whose output pipe is full would
        // block and never end.
        var help = program.Output.ReadToEnd();

        Assert.Equal(0, program.WaitForExit());
        Assert.All(TikloApp.SceneNames, scene => Assert.Contains(scene, help));
    }

    /// <summary>Has the service read and write its records, as a sign-up does, if it is there at all.</summary>
    async Task TryToSignUp()
    {
        // A proxy set in the environment must not get a request meant for this machine.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var parent = new StringContent($"t_user_account={LoginTests.Account}&t_user_password={LoginTests.Password}"
            + "&t_user_status=1&t_parent_head_index=0&t_red_flower=20&t_contact_info_id=C&t_dentist_id=", null,
            "application/x-www-form-urlencoded");
        try
        {
            (await http.PostAsync($"http://{app.Address}:8888/App/login/register.do", parent)).Dispose();
        }
        catch (HttpRequestException)
        {
            // Damage found as the service starts leaves nobody to answer.
        }
    }

    /// <summary>Every file in the data folder, with a digest of what it holds.</summary>
    string[] Contents() => [.. Directory.GetFiles(app.DataFile("")).Order()
        .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}")];

    /// <summary>The quit notice grows with its reason, so its buttons are found by the coral of Try again, beside Quit anyway.</summary>
    void QuitAnyway()
    {
        // Looks through 100 bands, each 5 high, from y 500 to 995, all in one screenshot. The cast
        // to float? makes FirstOrDefault give null, not 0, when no band has enough coral.
        float? Row()
        {
            var shot = app.Display.Screenshot();
            return Enumerable.Range(0, 100).Select(step => 500 + step * 5f).Cast<float?>()
                .FirstOrDefault(y => shot.ColoursIn(new(1100, y!.Value, 100, 5)).Count(LoginTests.Coral.Equals) > 20);
        }

        app.WaitUntil("the quit notice", () => Row() is not null);
        // Quit anyway lies left of the searched column, at the same height. The band found is the
        // button's upper edge, so 15 more lands inside it.
        app.Click(766, Row()!.Value + 15);
    }

    /// <summary>
    /// UnixFileMode has the values of the usual octal digits: "600" is 384, which is UserRead (256)
    /// plus UserWrite (128).
    /// </summary>
    [SupportedOSPlatform("linux")]
    static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    /// <summary>
    /// Trimming removes the final line break, which would otherwise count as a second, empty line.
    /// Silence also fails: it splits into one empty line, which lacks the complaint.
    /// </summary>
    static void AssertRefused(Command program, string complaint)
    {
        Assert.Equal(1, program.WaitForExit());
        Assert.Contains(complaint, Assert.Single(program.Errors.TrimEnd().Split('\n')));
    }
}
