namespace Tiklo.App.Records.Teeth;

/// <summary>Marks the object that reports on a session. It has no behaviour.</summary>
public sealed class BrushReporter : Component;
