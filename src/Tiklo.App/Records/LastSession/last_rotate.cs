using Tiklo.App.Records.Teeth;

namespace Tiklo.App.Records.LastSession;

/// <summary>The view switcher of a <see cref="colorLastSession"/> on the same object.</summary>
public sealed class last_rotate : ViewSwitcher;
