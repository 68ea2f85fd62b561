/*
 * Starts a service before each test and stops it afterwards, and gives tests the means to reach
 * it: HTTP posts, relay connections, service commands and direct reads of the database. The
 * constructor prepares the options and the HTTP client, InitializeAsync starts the service, and
 * DisposeAsync takes everything down and fails the test if a fault was reported. Most helpers
 * build on one another, from Send through Post and Json to NewFamily. A test may replace Service,
 * but has to dispose of the running one first, as both would use the same address and folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Tiklo.Service.Tests.Support;

/// <summary>Gives each test a real service, with a data folder and a loopback address of its own.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    /// <summary>
    /// Counts in real time, even while Clock stands still.
    /// </summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The service may report from threads of its own, hence a concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<Exception> faults = new();
    readonly List<IDisposable> sockets = [];

    protected ServiceTest()
    {
        var address = new IPAddress([127, RandomByte(), RandomByte(), RandomByte()]);
        Options = new ServiceOptions(Directory.CreateTempSubdirectory("tiklo-service-").FullName, address)
        {
            Clock = Clock,
            HashIterations = 1,
            RelaySpacing = TimeSpan.FromMilliseconds(60),
            OnFault = faults.Enqueue,
        };
        // The base address needs its final slash: "login/register.do" then resolves to
        // /App/login/register.do, and without it "App" would be replaced.
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new($"http://{address}:8888/App/") };

        // The upper bound is exclusive, so a byte is 1 to 254.
        static byte RandomByte() => (byte)Random.Shared.Next(1, 255);
    }

    /// <summary>
    /// Stands still until a test advances it. The initializer runs before the constructor's body,
    /// which already needs the clock for Options.
    /// </summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 5, 8, 10, 0, 0, TimeSpan.Zero));
    protected ServiceOptions Options { get; }
    protected HttpClient Http { get; }
    protected TikloService Service { get; set; } = null!;

    public async Task InitializeAsync() => Service = await TikloService.StartAsync(Options);

    public async Task DisposeAsync()
    {
        Http.Dispose();
        // The service has to stop before its data folder is deleted.
        await Service.DisposeAsync();
        sockets.ForEach(socket => socket.Dispose());
        Directory.Delete(Options.DataFolder, recursive: true);
        // Comes last, so that a reported fault does not keep the folder and sockets from being
        // cleaned up.
        Assert.Empty(faults);
    }

    protected async Task<(int Status, string Text)> Send(string path, string form)
    {
        using var body = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await Http.PostAsync(path, body);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    protected async Task<string> Post(string path, string form)
    {
        var (status, text) = await Send(path, form);
        Assert.True(status == 200, $"{path}: {status} {text}");
        return text;
    }

    protected async Task<JsonNode> Json(string path, string form) => JsonNode.Parse(await Post(path, form))!;

    /// <summary>The app reads strictly, so the members and the kinds of their values must match exactly.</summary>
    protected async Task Expect(string path, string form, string json)
    {
        var reply = await Post(path, form);
        // Both sides are parsed first, so spacing and the order of members make no difference.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(reply)), $"{path} answered {reply}");
    }

    protected async Task<Family> NewFamily(string account = "5550001", string child = "Mia")
    {
        await Post("login/register.do", Forms.Parent(account));
        // The service assigns the parent's id, and the child's form needs it, so it is looked up
        // between the two posts. The casts also demand that the ids are JSON strings: a number
        // would throw.
        var id = (string)(await Json("login/selectAccountInfo.do", $"t_user_account={account}"))["t_parent_id"]!;
        var added = await Json("tikloer/insertTikloerInfoformolary.do", Forms.Child(id, child));
        return new Family(account, id, (string)added["t_tikloer_id"]!);
    }

    protected async Task<string> FriendsOf(Family family) =>
        (string)(await Json("login/selectAccountInfo.do", family.ByAccount))["t_parent_friends"]!;

    protected async Task<RelayPeer> Connect(Family family)
    {
        var peer = new RelayPeer(Options.Address, Patience);
        sockets.Add(peer);
        // Returns once the login is sent, not once it is handled; a caller that depends on that
        // follows with ExpectNothing.
        await peer.Send($"myAccount:{family.Account},firstHeart:1767225600=");
        return peer;
    }

    protected async Task<(int Code, string Output)> Command(string name, params string[] args)
    {
        var output = new StringWriter();
        // Runs within the test's process, on the same data folder as the service that may be
        // running.
        var code = await ServiceCommands.RunAsync([name, "--data", Options.DataFolder, .. args], output);
        return (code, output.ToString());
    }

    protected Task WriteLetter(Family family, string text) => Succeed(
        "letter", "--account", family.Account, "--child", family.Child, "--dentist", "lee", "--name", "Anna Lee", "--text", text);

    protected Task Track(Family family, string dentist = "lee", string name = "Anna Lee") => Succeed(
        "track", "--account", family.Account, "--dentist", dentist, "--name", name,
        "--hospital", "Smile Clinic", "--phone", "911");

    async Task Succeed(string name, params string[] args)
    {
        var (code, output) = await Command(name, args);
        // The command's output becomes the failure message.
        Assert.True(code == 0, output);
    }

    /// <summary>Runs the service in a process of its own, as the serve command does, and kills it when done.</summary>
    protected async Task RunAloneThenKill(
        Func<Task> meanwhile, string? folder = null, string umask = "0022", int? cores = null)
    {
        var program = typeof(TikloService).Assembly.Location;
        // The word after the script becomes $0 and the rest "$@". Because of exec, dotnet takes
        // the shell's place and process id, so the kill below hits the service and not a shell
        // around it.
        string[] args = ["-c", $"umask {umask} && exec dotnet \"$@\"", "sh",
            program, "serve", "--data", folder ?? Options.DataFolder, "--listen", $"{Options.Address}"];
        var start = new ProcessStartInfo("sh", args) { RedirectStandardOutput = true };
        if (cores != null)
            start.Environment["DOTNET_PROCESSOR_COUNT"] = $"{cores}";
        using var server = Process.Start(start)!;
        try
        {
            // The action may start only once the service says that it is up. If the process ends
            // early the line is null, which fails here too.
            Assert.StartsWith("Serving", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            await meanwhile();
        }
        finally
        {
            server.Kill();
            // Waiting for the exit lets the caller start another service on the same address and
            // database.
            await server.WaitForExitAsync();
        }
    }

    /// <summary>Every stored row, as "table: values".</summary>
    protected List<string> StoredRows()
    {
        using var db = new SqliteConnection($"Data Source={Options.DatabasePath};Pooling=false");
        // A table's name cannot be an SQL parameter, so it is put into the query as the schema
        // gives it; SQLite's internal tables are left out.
        return
        [
            .. from table in db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'")
               from IDictionary<string, object> row in db.Query<object>($"SELECT * FROM {table}")
               select $"{table}: {string.Join(' ', row.Values)}",
        ];
    }
}
