/*
 * While enabled, receives each tooth update, has ToolOutput log it and brighten its tooth, and
 * adds its text to a rolling list that OnGui draws low on the screen.
 */
using TikloSDK;

namespace Tiklo.App.Brush.Tools;

/// <summary>For developers: lists the latest tooth updates, and brightens each tooth that the brush touches.</summary>
public sealed class GameExampleScript : Component
{
    static readonly Rect _messageRectangle = new(5, 0.8f * Screen.Height, Screen.Width - 5, Screen.Height - 5);

    /// <summary>The list stays shorter than this.</summary>
    public int MaxMessages = 3;
    public float WhiteMultiplier = 1.05f;

    readonly List<string> _messageList = [];
    string text = "";

    public void Message(string message)
    {
        _messageList.Add(message);
        // Trims on reaching the limit, not on passing it: with MaxMessages at 3, the third message
        // pushes out the first and two remain.
        if (_messageList.Count >= MaxMessages)
            _messageList.RemoveAt(0);
        // Joined here, once for each message, so that OnGui has no strings to build while drawing.
        text = string.Concat(_messageList.Select(line => line + "\r\n"));
    }

    protected override void OnEnabled() => TikloAPIScript.OnToothUpdate += OnToothUpdate;

    protected override void OnDisabled() => TikloAPIScript.OnToothUpdate -= OnToothUpdate;

    protected override void OnGui(Gui gui)
    {
        if (_messageList.Count > 0)
            ToolOutput.Draw(gui, _messageRectangle, text, 36);
    }

    void OnToothUpdate(ToothUpdateScript update)
    {
        ToolOutput.Note(update, WhiteMultiplier);
        Message(update.ToString());
    }
}
