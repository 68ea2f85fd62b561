using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Shell;

/// <summary>Tells of errors in a box over the screen, which goes away by itself after a count of GUI events.</summary>
/// <param name="firstCount">How long the first box lasts.</param>
/// <param name="laterCount">How long every later one does.</param>
public abstract class MessageBoxOwner(int firstCount, int laterCount, float fontSize) : Component
{
    const float TextShare = 0.86f, MascotShare = 0.5f, DimOpacity = 0.4f;

    public ShapeStyle boxbg;
    public string msg = "";
    public bool isError;
    public int frameCount = firstCount;

    protected virtual Rect BoxArea => new(Screen.Width / 4, Screen.Height / 4, Screen.Width / 2, Screen.Height / 2);

    /// <summary>Shows an English text in the system language. A box that is up keeps its count.</summary>
    public void ShowError(string key) => (msg, isError) = (TTABLE.Show(key), true);

    /// <summary>The same for a text with places for values.</summary>
    public void ShowError(string key, params ReadOnlySpan<object?> values) => (msg, isError) = (TTABLE.Format(key, values), true);

    protected override void OnGui(Gui gui)
    {
        if (isError && DrawBox(gui, msg, "brand/mascot-sorry"))
            (isError, frameCount) = (false, laterCount);
    }

    /// <summary>Draws the box for one GUI event and says whether that was its last.</summary>
    protected bool DrawBox(Gui gui, string text, Picture mascot)
    {
        var size = BoxArea.Height * MascotShare;
        gui.Quad(Screen.Area, boxbg.Colour.Faded(DimOpacity));
        gui.Box(BoxArea, boxbg);
        gui.Picture(Rect.Around(new(BoxArea.Centre.X, BoxArea.Y - size / 4), new(size)), mascot);
        gui.Label(Rect.Around(BoxArea.Centre, BoxArea.Size * TextShare), text,
            new(fontSize, Colour.White, Bold: true), Alignment.Centre);
        return frameCount-- <= 1;
    }
}
