using System.Security.Cryptography;
using System.Text;
using Tiklo.Engine.Platform;
using Tiklo.Engine.Storage;

namespace Tiklo.Devices.Messaging;

/// <summary>Push registration without a provider: ids that stay the same for as long as the data folder does.</summary>
public sealed class LocalPush(string dataFolder, FrameQueue frames) : IPushService
{
    public const string ProviderName = "Local";

    string DeviceId => field ??= ReadOrMakeId(Path.Combine(dataFolder, "device-id"));

    public void Register(Action<string, string> registered)
    {
        var registration = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ProviderName + DeviceId)));
        frames.Post(() => registered(ProviderName, registration));
    }

    public string? getDeviceId() => DeviceId;

    static string ReadOrMakeId(string path)
    {
        if (DataFiles.Read(path, content => Guid.Parse(content).ToString("N")) is { } stored)
            return stored;

        var id = Guid.NewGuid().ToString("N");
        DataFiles.Replace(path, Encoding.UTF8.GetBytes(id));
        return id;
    }
}
