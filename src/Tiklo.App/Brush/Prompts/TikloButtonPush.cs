using TikloSDK;

namespace Tiklo.App.Brush.Prompts;

/// <summary>Puts away the press-the-button picture, whose job the message windows do.</summary>
public sealed class TikloButtonPush : Component
{
    public required SceneObject ImageTikloButton;

    protected override void OnStart()
    {
        ImageTikloButton.Hide();
        TikloAPIScript.Instance?.SetWaitingForButtonCallback(_ => { });
    }
}
