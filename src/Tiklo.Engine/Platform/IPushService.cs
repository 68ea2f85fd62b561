namespace Tiklo.Engine.Platform;

public interface IPushService
{
    /// <summary>Reports the provider's name and this device's registration id in a later frame.</summary>
    void Register(Action<string, string> registered);

    string? getDeviceId();
}
