using Tiklo.App.Games;

namespace Tiklo.App.Brush.Prompts;

/// <summary>The three windows that tell the child what the brush is doing. One shows at a time.</summary>
public sealed class BlueToothMessageScript : Component
{
    /// <summary>Scanning, place the brush, not receiving.</summary>
    public List<Visibility> theMessages = [];
    public required SoundController soundController;

    /// <summary>The prompt is spoken only while this object is active.</summary>
    public required SceneObject yes;

    public void Scanning() => Show(0);

    public void PlaceBrush()
    {
        Show(1);
        if (yes.IsActive)
            soundController.PlayPrompt(SoundController.PlaceBrushPrompt);
    }

    public void NotReceivingTiklo() => Show(2);

    public void closeWindow() => CloseAll();

    public void CloseAll()
    {
        foreach (var window in theMessages)
            window.MakeInvisible();
    }

    protected override void OnStart() => CloseAll();

    void Show(int window)
    {
        // Hiding it first would make a window that is already up ease in again.
        for (var i = 0; i < theMessages.Count; i++)
        {
            if (i == window)
                theMessages[i].MakeVisible();
            else
                theMessages[i].MakeInvisible();
        }
    }
}
