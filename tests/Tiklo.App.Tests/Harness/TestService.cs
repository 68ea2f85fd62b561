using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;
using Tiklo.Service;

namespace Tiklo.App.Tests.Harness;

/// <summary>The real service and relay. Their ports are fixed, so each gets a loopback address of its own.</summary>
public sealed partial class TestService : IDisposable
{
    readonly ServiceOptions options;
    TikloService? running;

    /// <param name="folder">Where an earlier service kept its data. It goes with this one, as a new folder does.</param>
    public TestService(string? folder = null)
    {
        var address = new IPAddress([127, .. Enumerable.Range(0, 3).Select(_ => (byte)Random.Shared.Next(2, 250))]);
        options = new(folder ?? Directory.CreateTempSubdirectory("tiklo-service-").FullName, address)
        {
            HashIterations = 1000,
            RelaySpacing = TimeSpan.FromMilliseconds(100),
            OnFault = Log.Fault,
        };
        Start();
    }

    public IPAddress Address => options.Address;

    public void Start() => running ??= TikloService.StartAsync(options).GetAwaiter().GetResult();

    public void Stop()
    {
        running?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        running = null;
    }

    /// <summary>Reads the service's database.</summary>
    public List<T> Query<T>(string sql, object? parameters = null)
    {
        using var database = new SqliteConnection($"Data Source={options.DatabasePath};Pooling=false");
        return [.. database.Query<T>(sql, parameters)];
    }

    /// <summary>Runs one of the service's commands on its data and returns what that printed.</summary>
    public string Command(params string[] args)
    {
        var output = new StringWriter();
        var status = ServiceCommands.RunAsync([.. args, "--data", options.DataFolder], output, output).GetAwaiter().GetResult();
        Assert.True(status == 0, output.ToString());
        return output.ToString();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(options.DataFolder, recursive: true);
    }
}
