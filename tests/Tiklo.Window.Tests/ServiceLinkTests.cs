using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Tiklo.App;
using Tiklo.App.Scenes.Start;
using Tiklo.Desktop.Startup;

namespace Tiklo.Window.Tests;

/// <summary>
/// The app's way to the service inside it, without a window: an address that this machine lacks is refused here on any
/// machine, where the window's loopback addresses can all be listened on.
/// </summary>
public sealed class ServiceLinkTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tiklo-link-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void An_address_that_cannot_be_listened_on_is_told_as_such_with_its_reason()
    {
        // Set aside for examples, so no machine has it.
        var address = IPAddress.Parse("192.0.2.1");
        var frames = new FrameQueue();
        using var link = new ServiceLink(new(data.FullName, new AppSettings(), new DesktopSettings(), address), frames, new FakeTimeProvider());
        List<(ServiceTrouble, string)> told = [];
        link.Troubled += (trouble, reason) => told.Add((trouble, reason));

        for (var waited = Stopwatch.StartNew(); told.Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(10))
        {
            link.EnsureStarted();
            frames.Run();
        }

        var (trouble, reason) = Assert.Single(told);
        Assert.Equal(ServiceTrouble.CannotListen, trouble);
        Assert.StartsWith("Cannot listen on port 8888 of 192.0.2.1:", reason);
    }
}
