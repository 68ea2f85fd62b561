namespace Tiklo.App.Games.Castle.Display;

/// <summary>A developer's key: space asks for the window in which a child is chosen.</summary>
public sealed class TestingScript : Component
{
    public required EventController eventController;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Space))
            return;

        Log.Debug("Testing:");
        eventController.MakeWindowVisible("TikloerSelection");
    }
}
