namespace Tiklo.App.Records.Charts;

/// <summary>A back button and nothing else: it leads to the last session's screen.</summary>
public sealed class history : Component
{
    static readonly Rect Area = new(50, 10, 100, 100);

    public required ShapeStyle backFace;
    public required Picture bTexture2D;

    internal static void DrawBackButton(Gui gui, Rect area, ShapeStyle face, Picture icon)
    {
        if (gui.Button(area, "Back", face, icon))
            World.Scenes.Load(SceneName.LastSessionFile);
    }

    protected override void OnGui(Gui gui) => DrawBackButton(gui, Area, backFace, bTexture2D);
}
