namespace Tiklo.Desktop.Startup;

/// <summary>Something that the user can put right keeps the app from starting. The message is one line.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
