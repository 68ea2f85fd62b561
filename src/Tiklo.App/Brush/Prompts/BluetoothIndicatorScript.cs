/*
 * Turns the link's state into icons: the State setter lights at most one of the three and picks
 * which of them blinks, and OnUpdate toggles that one once a second. Connecting and Connected
 * share the blue icon and differ only in the blinking; None hides all three.
 */
namespace Tiklo.App.Brush.Prompts;

/// <summary>The Bluetooth icon: gray while disconnected, blue when connected, red when the brush has fallen silent.</summary>
public sealed class BluetoothIndicatorScript : Component
{
    const float BlinkSeconds = 1;

    public enum States { None, Disconnect, Connecting, Connected, LostCommunications }

    public SceneObject? GrayIcon, BlueIcon, RedIcon;

    SceneObject? blinking;
    float _timeout;

    public States State
    {
        get;
        set
        {
            // A caller may set the same state every frame. Going on would restart the countdown
            // each time, and the icon would never blink.
            if (field == value)
                return;
            field = value;
            if (GrayIcon is null || BlueIcon is null || RedIcon is null)
                return;

            GrayIcon.SetActive(value == States.Disconnect);
            BlueIcon.SetActive(value is States.Connecting or States.Connected);
            RedIcon.SetActive(value == States.LostCommunications);
            blinking = value switch { States.Connecting => BlueIcon, States.LostCommunications => RedIcon, _ => null };
            _timeout = BlinkSeconds;
        }
    }

    protected override void OnUpdate()
    {
        if (blinking is null || (_timeout -= Time.Delta) > 0)
            return;
        _timeout = BlinkSeconds;
        blinking.SetActive(!blinking.IsActive);
    }
}
