namespace Tiklo.App.Records.Teeth;

/// <summary>The view switcher of a <see cref="colorLastSession"/> on the same object.</summary>
public sealed class last_rotate : ViewSwitcher;
