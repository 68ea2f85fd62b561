/*
 * Carries out the engine's requests to the desktop by passing them on to SDL.
 */
using System.Runtime.InteropServices;

namespace Tiklo.Desktop.Windowing;

/// <summary>The clipboard, the screen saver and the browser. Needs an open window.</summary>
public sealed class SystemDesktop : IDesktop
{
    public string Clipboard
    {
        get
        {
            // Copied into a managed string before SDL's memory is freed.
            var utf8 = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(utf8);
            Sdl.Free(utf8);
            return text ?? "";
        }
        set => Sdl.SetClipboardText(value);
    }

    public void KeepScreenAwake() => Sdl.DisableScreenSaver();

    /// <summary>
    /// Runs on a pool thread, so the caller neither waits for the browser nor hears of a failure,
    /// which is only logged.
    /// </summary>
    public void OpenUrl(string url) => Task.Run(() =>
    {
        if (Sdl.OpenUrl(url) != 0)
            Log.Warning($"No browser could open {url}.");
    });
}
