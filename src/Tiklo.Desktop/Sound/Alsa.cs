using System.Runtime.InteropServices;

namespace Tiklo.Desktop.Sound;

/// <summary>Linux's sound library, which fills the terminal with complaints on a machine without a sound card.</summary>
static class Alsa
{
    static readonly Action Ignore = () => { };

    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out _))
            SetErrorHandler(Ignore);
    }

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetErrorHandler(Action handler);
}
