namespace Tiklo.App.Shell.Utilities;

/// <summary>An event without arguments whose listeners the scene chooses.</summary>
public sealed class MyEventType(params Action[] listeners)
{
    public void Invoke()
    {
        foreach (var listener in listeners)
            listener();
    }
}
