/*
 * Declares the SDL functions that the windowing code calls directly, with the constants and the
 * callback type that they need. The static constructor decides which library file they bind to on
 * each system. Handles, surfaces and text pass as raw pointers, so callers must release what they
 * are given.
 */
using System.Runtime.InteropServices;

namespace Tiklo.Desktop.Windowing;

/// <summary>The few calls into SDL, which the window stands on, that its library does not pass on.</summary>
static class Sdl
{
    public const uint Video = 0x20;
    public const uint RgbaBytes = 0x16762004;

    const string Library = "SDL2";

    /// <summary>
    /// Runs before the first call here, so the resolver is in place when the library is first
    /// looked up. It serves the whole assembly: for other names, and on Windows, it returns 0,
    /// which leaves the search to the runtime.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library && !OperatingSystem.IsWindows()
            ? NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path)
            : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, in SdlEvent happened);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint parts);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// SDL finds the watch by its function and context together, so both must be the ones given to
    /// AddEventWatch.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint context);

    [DllImport(Library, EntryPoint = "SDL_RestoreWindow")]
    public static extern void RestoreWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay in place until
    /// FreeSurface.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint SurfaceFrom(nint pixels, int width, int height, int depth, int rowBytes, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetIcon(nint window, nint surface);

    /// <summary>The text must be given to <see cref="Free"/>.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static extern nint GetClipboardText();

    /// <summary>
    /// Marshalled as UTF-8, which SDL expects; the default would be the ANSI code page on Windows.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_free")]
    public static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static extern void DisableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_OpenURL")]
    public static extern int OpenUrl([MarshalAs(UnmanagedType.LPUTF8Str)] string url);
}
