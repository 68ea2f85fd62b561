namespace Tiklo.Engine.Platform;

/// <summary>The files that ship with the app.</summary>
public interface IAssets
{
    string ReadText(string name);

    /// <summary>Gets a folder of art ready in the background, so that its first drawing holds up no frame. Never fails.</summary>
    Task Prepare(string artFolder);
}
