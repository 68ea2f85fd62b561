/*
 * Shared by GameExampleScript and testsdk, so that both log and tint a touched tooth alike and
 * draw their text in the same ink.
 */
using TikloSDK;

namespace Tiklo.App.Brush.Tools;

/// <summary>How the two tooth-update monitors show what they see.</summary>
static class ToolOutput
{
    static readonly Colour Ink = Colour.Hex("#1F2A56");

    public static void Note(ToothUpdateScript update, float brightness)
    {
        Log.Debug($"{update}");
        // Starts from the tooth's present colour, so repeated touches build on one another.
        update.Tooth.ToothColor = update.Tooth.ToothColor.Shaded(brightness);
    }

    public static void Draw(Gui gui, Rect area, string text, float size) =>
        gui.Label(area, text, new(size, Ink), Alignment.TopLeft);
}
