namespace Tiklo.Engine.Platform;

/// <summary>Small favours of the operating system.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    void KeepScreenAwake();

    void OpenUrl(string url);
}
