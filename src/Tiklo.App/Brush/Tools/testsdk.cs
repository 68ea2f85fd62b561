/*
 * Shows the live values of the follower's track and, at each tooth update, has ToolOutput log it
 * and brighten the tooth. OnUpdate rebuilds the text only when a value has changed, and OnGui
 * draws the latest text.
 */
using TikloSDK;

namespace Tiklo.App.Brush.Tools;

/// <summary>For developers: shows the follower's jump filter, and brightens each tooth that the brush touches.</summary>
public sealed class testsdk : Component
{
    static readonly Rect _messageRectangle = new(5, 0.75f * Screen.Height, Screen.Width - 5, Screen.Height - 40);

    public float WhiteMultiplier = 1.05f;
    public required FollowTranslationScript follow;

    (bool, float, double, double)? shown;
    string text = "";

    /// <summary>
    /// Subscribed from start to destruction, so updates still arrive while the component is
    /// disabled. OnDestroyed must undo it, as the event is static.
    /// </summary>
    protected override void OnStart() => TikloAPIScript.OnToothUpdate += OnToothUpdate;

    protected override void OnDestroyed() => TikloAPIScript.OnToothUpdate -= OnToothUpdate;

    protected override void OnUpdate()
    {
        var track = follow.Track;
        var now = (track.BigJump, track.TimeCounter, track.LastX, track.LastY);
        // Null at first, which equals no set of values, so the first update builds the text.
        if (shown == now)
            return;
        shown = now;
        text = $"\nJumpMode= {track.BigJump}TimeCOunter {track.TimeCounter}\nX = {track.LastX} Y = {track.LastY}";
    }

    protected override void OnGui(Gui gui) => ToolOutput.Draw(gui, _messageRectangle, text, 30);

    void OnToothUpdate(ToothUpdateScript update) => ToolOutput.Note(update, WhiteMultiplier);
}
