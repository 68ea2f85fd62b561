/*
 * Checks that the push ids are kept with the folder. Ids builds a new LocalPush and queue on each
 * call, so equal ids can only come from what the folder holds, and another folder must give
 * another registration.
 */
using Tiklo.Devices.Messaging;
using Tiklo.Engine.Platform;

namespace Tiklo.Devices.Tests.Messaging;

public sealed class LocalPushTests
{
    [Fact]
    public void The_ids_belong_to_the_installation()
    {
        using ScratchFolder one = new(), another = new();

        var first = Ids(one);

        Assert.Matches("^[0-9a-f]{32}$", first.Device);
        Assert.Equal(first, Ids(one));
        Assert.NotEqual(first.Registration, Ids(another).Registration);
    }

    static (string? Device, string? Registration) Ids(ScratchFolder folder)
    {
        var frames = new FrameQueue();
        var push = new LocalPush(folder.Path, frames);
        string? registration = null;
        push.Register((_, id) => registration = id);
        // The registration id arrives through the queue, so it stays null until this runs.
        frames.Run();
        return (push.getDeviceId(), registration);
    }
}
