namespace Tiklo.Window.Tests.Driver;

/// <summary>An X display of its own, exactly as large as the app's window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tiklo-display-");
    readonly Command server;

    public VirtualDisplay()
    {
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir", folder.FullName]);
        Name = ":" + (server.Output.ReadLine() ?? throw new IOException($"Xvfb did not start: {server.Errors}"));
    }

    public string Name { get; }

    public static int ToPixels(float units) => (int)(units * Width / Screen.Width);

    public Screenshot Screenshot() => new(File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")));

    public void Xdotool(params object[] arguments) => Command.Run("xdotool", arguments.Select(each => $"{each}"), Name);

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
