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

    /// <summary>
    /// Asks each window that takes the request to close, as a window manager's close button does. There is no window manager
    /// here, so the request is sent as one would, and waited for: a sender that leaves while the server has yet to read what
    /// it sent, as on one busy core, has the request thrown away with its connection.
    /// </summary>
    public void CloseWindows() => Command.Run("/usr/bin/python3", ["-c", """
        from Xlib import X, display, protocol
        screen = display.Display()
        closing, protocols = screen.intern_atom("WM_DELETE_WINDOW"), screen.intern_atom("WM_PROTOCOLS")
        for window in screen.screen().root.query_tree().children:
            if closing in (window.get_wm_protocols() or []):
                window.send_event(protocol.event.ClientMessage(
                    window=window, client_type=protocols, data=(32, [closing, X.CurrentTime, 0, 0, 0])))
        screen.sync()
        """], Name);

    /// <summary>
    /// Takes the app's window off the screen, as minimising it does. There is no window manager here to do it, but the window
    /// hears of it all the same.
    /// </summary>
    public void MinimiseWindows() => Xdotool("search", "--name", "Tiklo", "windowunmap", "%@");

    /// <summary>Whether a window of the app is on the screen.</summary>
    public bool ShowsWindow()
    {
        using var search = new Command("xdotool", ["search", "--onlyvisible", "--name", "Tiklo"], Name);
        return search.WaitForExit() == 0;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
