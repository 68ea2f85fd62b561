using System.Collections.Concurrent;
using Dapper;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Tiklo.Service.Http;
using Tiklo.Service.Relay;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>
/// The endpoints that take a password. Hashing is slow on purpose, so it runs outside the database's turn, a few at a time,
/// and sign-ups and logins take their turns apart: a burst of sign-ups cannot hold up a parent who is logging in.
/// </summary>
sealed class Logins(Database database, int hashIterations)
{
    const string PasswordField = "t_user_password";

    static readonly TimeSpan SignUpGrace = TimeSpan.FromMilliseconds(250);
    static readonly int HashesAtOnce = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    readonly PasswordHasher<string> hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = hashIterations }));
    readonly SemaphoreSlim hashingForWrites = new(HashesAtOnce), hashingForLogins = new(HashesAtOnce);
    readonly ConcurrentDictionary<string, Task> signingUp = new();

    public async Task<object> RegisterAsync(Form form)
    {
        var account = RelayText.IsAccount(form.Account) ? form.Account : throw Refusal.Malformed("t_user_account");
        var parent = new
        {
            account,
            status = form.Number("t_user_status"),
            head = form.Number("t_parent_head_index"),
            flowers = form.Number("t_red_flower"),
            contact = form.Text("t_contact_info_id"),
            password = form.Text(PasswordField),
            dentist = form.TextOrEmpty("t_dentist_id"),
        };
        var registered = new TaskCompletionSource();
        var first = signingUp.TryAdd(account, registered.Task);
        try
        {
            var hash = await HashAsync(hashingForWrites, () => hasher.HashPassword(account, parent.password));
            await database.WriteAsync(db =>
            {
                var id = db.ExecuteScalar<long?>("""
                    INSERT INTO parents (account, password_hash, status, head_index, flowers, contact_id)
                    VALUES (@account, @hash, @status, @head, @flowers, @contact) ON CONFLICT DO NOTHING RETURNING id
                    """, new { account, hash, parent.status, parent.head, parent.flowers, parent.contact })
                    ?? throw Refusal.Taken("account");

                // A dentist's code typed at sign-up is the parent's consent to be tracked.
                db.Execute(
                    "INSERT INTO tracking (parent_id, dentist_id, state) SELECT @id, @dentist, 'accepted' WHERE @dentist != ''",
                    new { id, parent.dentist });
            });
            return Routes.Done;
        }
        finally
        {
            registered.SetResult();
            if (first)
                signingUp.TryRemove(new(account, registered.Task));
        }
    }

    public async Task<object> CheckAsync(Form form)
    {
        var (account, password) = (form.Account, form.TextOrEmpty(PasswordField));
        var hash = await HashOfAsync(account) ?? await HashAfterSignUpAsync(account);
        var accepted = hash != null && await HashAsync(hashingForLogins,
            () => hasher.VerifyHashedPassword(account, hash, password) != PasswordVerificationResult.Failed);
        return new { msg = accepted ? "登陆成功！" : "账号或密码错误!" };
    }

    public async Task<object> ChangePasswordAsync(Form form)
    {
        var (account, password) = (form.Account, form.Text(PasswordField));
        var hash = await HashAsync(hashingForWrites, () => hasher.HashPassword(account, password));
        await database.WriteAsync(db => db.Execute(
            "UPDATE parents SET password_hash = @hash WHERE id = @Id", new { db.RequireParent(account).Id, hash }));
        return Routes.Done;
    }

    static async Task<T> HashAsync<T>(SemaphoreSlim turn, Func<T> hash)
    {
        await turn.WaitAsync();
        try
        {
            // On a thread of its own: where there are few cores, the shared pool has few threads, and hashes that held
            // them would keep the other requests waiting.
            return await Task.Factory.StartNew(
                hash, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
        finally
        {
            turn.Release();
        }
    }

    Task<string?> HashOfAsync(string account) => database.ReadAsync(db =>
        db.ExecuteScalar<string>("SELECT password_hash FROM parents WHERE account = @account", new { account }));

    // Sign-up posts its first login together with the registration, and the login can overtake it. Only that account's
    // own sign-up is waited for.
    async Task<string?> HashAfterSignUpAsync(string account)
    {
        if (!signingUp.ContainsKey(account))
            await Task.Delay(SignUpGrace);
        if (signingUp.TryGetValue(account, out var registration))
            await registration;
        return await HashOfAsync(account);
    }
}
