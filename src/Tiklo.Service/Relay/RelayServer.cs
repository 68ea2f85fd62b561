/*
 * Accepts connections and serves each in a task of its own, while a second loop polls the database
 * for messages to announce. A connection is a stranger until its greeting names a known parent;
 * then it takes over that parent's mailbox, delivery runs beside the reading, and later commands
 * run as database writes. The mailboxes, the strangers and the stopping token are shared by all
 * connections. DisposeAsync cancels that token, which ends both loops and closes the connections,
 * and waits for them.
 */
using System.Data;
using System.Net;
using System.Net.Sockets;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>The social relay: listens for the parents' apps and serves each until it leaves or is replaced.</summary>
sealed class RelayServer : IAsyncDisposable
{
    const string WebPageWarning =
        "The relay closed a connection that sent HTTP, as a web page in a browser does; more in the next minute go untold.";

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    readonly Database database;
    readonly FullDisk fullDisk;
    readonly ServiceOptions options;
    readonly TcpListener listener;
    readonly Mailboxes mailboxes;
    readonly RelayCommands commands;
    readonly Announcements announcements;
    readonly Strangers strangers = new();
    readonly OncePerMinute warnings;
    readonly int maxConnections;
    readonly CancellationTokenSource stopping = new();
    readonly Task running;

    public RelayServer(IPEndPoint address, Database database, FullDisk fullDisk, ServiceOptions options, int maxConnections)
    {
        (this.database, this.fullDisk, this.options, this.maxConnections) = (database, fullDisk, options, maxConnections);
        mailboxes = new Mailboxes(options.Clock);
        commands = new RelayCommands(mailboxes);
        announcements = new Announcements(database, fullDisk, mailboxes, options.OnFault);
        warnings = new OncePerMinute(options.Clock, options.OnWarning);
        listener = new TcpListener(address);
        // An address already in use throws here, to the caller, before either loop has started.
        listener.Start();
        // Must come last, because both loops start inside this call and use the fields set above.
        running = Task.WhenAll(AcceptAsync(), AnnounceAsync());
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        // Completes only when the served connections have ended too. The listener goes after that,
        // since the accepting loop waits on it.
        await running;
        listener.Dispose();
    }

    async Task AcceptAsync()
    {
        // Touched only by the accepting loop, whose steps run one after another, so it needs no
        // lock.
        List<Task> serving = [];
        await RepeatAsync(async () =>
        {
            var socket = await listener.AcceptSocketAsync(stopping.Token);
            // Finished tasks must go before the count is compared, or connections long gone would
            // use up the limit.
            serving.RemoveAll(task => task.IsCompleted);

            // A flood of connections that say nothing must not keep a parent out.
            if (serving.Count < maxConnections || strangers.CloseOldest())
            {
                // When room was made by closing a stranger, its task may not have ended yet, so
                // the list can hold more than maxConnections for a while.
                var connection = new Connection(socket);
                var stranger = strangers.Add(connection);
                serving.Add(Task.Run(() => ServeAsync(socket, connection, stranger)));
            }
            else
            {
                socket.Dispose();
            }
        });
        await Task.WhenAll(serving);
    }

    // Dentists' commands run in other processes, so the database is the only place to learn of them.
    Task AnnounceAsync() => RepeatAsync(async () =>
    {
        await Task.Delay(PollInterval, stopping.Token);
        if (mailboxes.ConnectedParents is { Count: > 0 } parents)
            await announcements.PostAsync(parents);
    });

    /// <summary>
    /// Runs the step until the service stops. A fault is reported and the step tried again after a
    /// second, so that one that fails at once does not spin; cancellation is swallowed and left to
    /// the loop's condition.
    /// </summary>
    async Task RepeatAsync(Func<Task> step)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await step();
            }
            catch (OperationCanceledException)
            {
            }
            catch (Exception fault)
            {
                options.OnFault?.Invoke(fault);
                await Task.Delay(TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>What the command asked for reaches a connected parent at once, ahead of anything that comes after it.</summary>
    void Announce(IDbConnection db, Action<IDbConnection, Parent> act, Parent sender)
    {
        // The announcing uses the same database connection after the act, so it sees the rows just
        // written: a friend request stored here is posted to the other parent in the same turn.
        act(db, sender);
        announcements.Post(db, mailboxes.ConnectedParents);
    }

    async Task ServeAsync(Socket socket, Connection connection, LinkedListNode<Connection> stranger)
    {
        // If the service is already stopping, this closes the connection at once.
        using var onStop = stopping.Token.Register(connection.Close);
        var limits = options.Limits;
        // Fires once unless it is set again. Before the greeting nothing sets it again, so other
        // commands do not extend that deadline.
        using var silence = new Timer(_ => connection.Close(), null, limits.GreetingDeadline, Timeout.InfiniteTimeSpan);
        // Stays null after a greeting with an unknown account, so the app may greet again on the
        // same connection.
        Parent? parent = null;
        var delivery = Task.CompletedTask;
        try
        {
            await foreach (var command in connection.ReadCommandsAsync())
            {
                if (command == RelayCommands.Goodbye)
                    break;
                if (parent != null)
                {
                    // Any command renews the deadline, even one that asks for nothing, which is
                    // how a heartbeat keeps the connection open.
                    silence.Change(limits.RelayIdleDeadline, Timeout.InfiniteTimeSpan);
                    if (commands.Parse(command) is { } act)
                        await fullDisk.WriteAsync(() => database.WriteAsync(db => Announce(db, act, parent)));
                }
                else if (RelayCommands.AccountGreetedBy(command) is { } account
                    && (parent = await database.ReadAsync(db => db.FindParent(account))) != null)
                {
                    strangers.Remove(stranger);
                    silence.Change(limits.RelayIdleDeadline, Timeout.InfiniteTimeSpan);
                    var mailbox = mailboxes.Attach(parent, connection);
                    // Not awaited here, since commands must be read while messages go out; the
                    // finally block waits for it.
                    delivery = connection.DeliverAsync(mailbox, announcements, options.RelaySpacing);
                    // Posts what the database already holds for this parent without waiting for
                    // the next poll.
                    await announcements.PostAsync([parent.Id]);
                }
            }
            if (connection.SpokeHttp)
                warnings.Tell(WebPageWarning);
        }
        catch (Exception fault)
        {
            options.OnFault?.Invoke(fault);
        }
        finally
        {
            strangers.Remove(stranger);
            // Removes the entry only if it still holds this connection, so one that has been
            // replaced does not detach its successor.
            if (parent != null)
                mailboxes.Detach(parent, connection);
            // Delivery loops until the connection is closed, so waiting for it first could hang.
            // The socket goes last because delivery may still be using it.
            connection.Close();
            await delivery;
            socket.Dispose();
        }
    }
}
