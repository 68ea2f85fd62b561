/*
 * Stands in for the desktop in memory, listing opened URLs in call order.
 */
namespace Tiklo.App.Tests.Harness;

public sealed class TestDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public void KeepScreenAwake() { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
