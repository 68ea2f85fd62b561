namespace Tiklo.App.Shell.Utilities;

/// <summary>A listener for trying out a scene's events: it only writes to the debug log.</summary>
public sealed class EventTest : Component
{
    public void TestMessage() => Log.Debug("Event Activated Well");
}
