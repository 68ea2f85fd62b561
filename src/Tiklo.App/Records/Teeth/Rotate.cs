namespace Tiklo.App.Records.Teeth;

/// <summary>The view switcher of a <see cref="BrushRecord"/> on the same object.</summary>
public sealed class Rotate : ViewSwitcher;
