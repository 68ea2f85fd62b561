using Tiklo.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Tiklo.Devices.Bluetooth;

/// <summary>
/// The D-Bus side of the central. Messages are read on the connection's thread and take effect on the frame thread, in the
/// order of their arrival, so nothing here or above needs a lock.
/// </summary>
sealed class BlueZBus(FrameQueue frames, string? address) : IDisposable
{
    const string BlueZ = "org.bluez", Bus = "org.freedesktop.DBus";
    const string ObjectManager = Bus + ".ObjectManager", Properties = Bus + ".Properties";

    static readonly TimeSpan CallPatience = TimeSpan.FromSeconds(12), ExitPatience = TimeSpan.FromSeconds(0.5);

    Task<DBusConnection>? opening;
    Task calls = Task.CompletedTask;

    public BlueZObjects Objects { get; } = new();

    /// <summary>Something in <see cref="Objects"/> is different.</summary>
    public event Action? Changed;

    /// <summary>Gets a characteristic's path and its new value.</summary>
    public event Action<string, byte[]>? Notified;

    DBusConnection? Connection => opening is { IsCompletedSuccessfully: true } ? opening.Result : null;

    /// <summary>Joins the bus if need be and reads all objects afresh. <paramref name="done"/> gets any failure.</summary>
    public void Refresh(Action<Exception?> done)
    {
        if (opening is null or { IsFaulted: true })
            opening = Task.Run(Open);
        Finish(ReadObjects(opening), done);
    }

    /// <param name="options">The method's one argument, where it has one.</param>
    public void Call(string path, string kind, string method, Action<Exception?>? done = null,
        Dictionary<string, VariantValue>? options = null)
    {
        var call = Connection is { } connection
            ? connection.CallMethodAsync(Message(connection, path, kind, method, options))
            : Task.FromException(new DBusConnectionClosedException("The system bus has gone."));
        calls = Task.WhenAny(Task.WhenAll(calls, call));
        Finish(call, done);
    }

    /// <summary>Runs <paramref name="then"/> on the frame thread after a while.</summary>
    public void Later(TimeSpan delay, Action then) =>
        Task.Delay(delay).ContinueWith(_ => frames.Post(then), TaskScheduler.Default);

    /// <summary>Gives the last calls a moment: BlueZ would hold on to the brush after the app has gone.</summary>
    public void Dispose()
    {
        calls.Wait(ExitPatience);
        opening?.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    void Finish(Task work, Action<Exception?>? done) => work.WaitAsync(CallPatience).ContinueWith(
        ended => frames.Post(() => done?.Invoke(ended.Exception?.InnerException)), TaskScheduler.Default);

    async Task<DBusConnection> Open()
    {
        var connection = new DBusConnection(address ?? DBusAddress.System ?? "");
        try
        {
            await connection.ConnectAsync();
            await Watch(connection, new() { Sender = BlueZ, Interface = ObjectManager, Member = "InterfacesAdded" }, Added);
            await Watch(connection, new() { Sender = BlueZ, Interface = ObjectManager, Member = "InterfacesRemoved" }, Removed);
            await Watch(connection, new() { Sender = BlueZ, Interface = Properties, Member = "PropertiesChanged" }, Altered);
            await Watch(connection, new() { Sender = Bus, Member = "NameOwnerChanged", Arg0 = BlueZ },
                _ => Update(Objects.Clear));
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        _ = connection.DisconnectedAsync().ContinueWith(_ => frames.Post(Update(Forget)), TaskScheduler.Default);
        return connection;
    }

    void Forget()
    {
        opening = null;
        Objects.Clear();
    }

    /// <param name="read">Turns a signal into what it means for the frame thread.</param>
    async Task Watch(DBusConnection connection, MatchRule rule, Func<Message, Action> read)
    {
        rule.Type = MessageType.Signal;
        await connection.AddMatchAsync(rule, (signal, _) => read(signal), (Notification<Action> meaning) =>
        {
            if (meaning.HasValue)
                frames.Post(meaning.Value);
        }, emitOnCapturedContext: false, ObserverFlags.None);
    }

    async Task ReadObjects(Task<DBusConnection> opened)
    {
        var connection = await opened.ConfigureAwait(false);
        await connection.CallMethodAsync(Message(connection, "/", ObjectManager, "GetManagedObjects"), (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            Action fill = Objects.Clear;
            for (var end = reader.ReadDictionaryStart(); reader.HasNext(end);)
                fill += ReadObject(ref reader);

            // Posted from here, not after the await, so that no later signal can overtake it.
            frames.Post(Update(fill));
            return true;
        }).ConfigureAwait(false);
    }

    Action? ReadObject(ref Reader reader)
    {
        var path = reader.ReadObjectPathAsString();
        Action? add = null;
        for (var end = reader.ReadDictionaryStart(); reader.HasNext(end);)
        {
            var (kind, properties) = (reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue());
            add += () => Objects.Add(path, kind, properties);
        }

        return add;
    }

    Action Added(Message signal)
    {
        var reader = signal.GetBodyReader();
        return Update(ReadObject(ref reader));
    }

    Action Removed(Message signal)
    {
        var reader = signal.GetBodyReader();
        var (path, kinds) = (reader.ReadObjectPathAsString(), reader.ReadArrayOfString());
        return Update(() => Array.ForEach(kinds, kind => Objects.Remove(path, kind)));
    }

    Action Altered(Message signal)
    {
        var reader = signal.GetBodyReader();
        var (path, kind) = (signal.PathAsString!, reader.ReadString());
        var (changed, gone) = (reader.ReadDictionaryOfStringToVariantValue(), reader.ReadArrayOfString());
        if (kind == BlueZObjects.Characteristic && changed.TryGetValue("Value", out var value))
            return () => Notified?.Invoke(path, value.GetArray<byte>());
        return Update(() => Objects.Change(path, kind, changed, gone));
    }

    Action Update(Action? change) => () =>
    {
        change?.Invoke();
        Changed?.Invoke();
    };

    static MessageBuffer Message(DBusConnection connection, string path, string kind, string method,
        Dictionary<string, VariantValue>? options = null)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(BlueZ, path, kind, method, signature: options is null ? null : "a{sv}");
        if (options is not null)
            writer.WriteDictionary(options);
        return writer.CreateMessage();
    }
}
