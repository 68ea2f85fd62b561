namespace Tiklo.App.Shell.Children;

/// <summary>Notes in the debug log, once, that its list has filled.</summary>
public sealed class ChildCount : Component
{
    public required int childCount;

    bool uFlag = true;

    protected override void OnUpdate()
    {
        if (!uFlag || Object.Children.Count < childCount)
            return;

        Log.Debug(Object.Name);
        uFlag = false;
    }
}
