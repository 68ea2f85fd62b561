using System.Security.Cryptography;
using System.Text;
using Tiklo.Engine.Platform;
using Tiklo.Engine.Storage;

namespace Tiklo.Devices.Messaging;

/// <summary>Push registration without a provider: ids that stay the same for as long as the data folder does.</summary>
public sealed class LocalPush : IPushService
{
    public const string ProviderName = "Local";

    readonly string dataFolder;
    readonly FrameQueue frames;
    readonly Lock making = new();

    /// <summary>
    /// Made on another thread from the start: at a first start the id is written to disk, and the first hash loads the
    /// system's cryptography, which together held up the main screen's first frame by up to 50 ms.
    /// </summary>
    readonly Task<string> registration;

    public LocalPush(string dataFolder, FrameQueue frames)
    {
        (this.dataFolder, this.frames) = (dataFolder, frames);
        registration = Task.Run(Registration);
    }

    /// <summary>Read or made once, whichever thread asks first; after a failure the next question tries again.</summary>
    string DeviceId
    {
        get
        {
            lock (making)
                return field ??= ReadOrMakeId(Path.Combine(dataFolder, "device-id"));
        }
    }

    public void Register(Action<string, string> registered)
    {
        // What failed on the other thread is tried again here, where its error reaches the caller.
        Task.WaitAny(registration);
        var id = registration.IsCompletedSuccessfully ? registration.Result : Registration();
        frames.Post(() => registered(ProviderName, id));
    }

    public string? getDeviceId() => DeviceId;

    string Registration() => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ProviderName + DeviceId)));

    static string ReadOrMakeId(string path)
    {
        if (DataFiles.Read(path, content => Guid.Parse(content).ToString("N")) is { } stored)
            return stored;

        var id = Guid.NewGuid().ToString("N");
        DataFiles.Replace(path, Encoding.UTF8.GetBytes(id));
        return id;
    }
}
