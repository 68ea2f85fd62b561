using Dapper;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Tiklo.Service.Http;
using Tiklo.Service.Relay;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Endpoints;

/// <summary>The endpoints that take a password. Hashing is slow on purpose, so it runs outside the database's turn.</summary>
sealed class Logins(Database database, int hashIterations)
{
    const string PasswordField = "t_user_password";

    static readonly TimeSpan SignUpGrace = TimeSpan.FromMilliseconds(250);

    readonly PasswordHasher<string> hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = hashIterations }));
    readonly SemaphoreSlim registering = new(1);

    public async Task<object> RegisterAsync(Form form)
    {
        var account = RelayText.IsAccount(form.Account) ? form.Account : throw Refusal.Malformed("t_user_account");
        var dentist = form.TextOrEmpty("t_dentist_id");
        await registering.WaitAsync();
        try
        {
            var parent = new
            {
                account,
                status = form.Number("t_user_status"),
                head = form.Number("t_parent_head_index"),
                flowers = form.Number("t_red_flower"),
                contact = form.Text("t_contact_info_id"),
                hash = hasher.HashPassword(account, form.Text(PasswordField)),
            };
            await database.WriteAsync(db =>
            {
                var id = db.ExecuteScalar<long?>("""
                    INSERT INTO parents (account, password_hash, status, head_index, flowers, contact_id)
                    VALUES (@account, @hash, @status, @head, @flowers, @contact) ON CONFLICT DO NOTHING RETURNING id
                    """, parent) ?? throw Refusal.Taken("account");

                // A dentist's code typed at sign-up is the parent's consent to be tracked.
                db.Execute(
                    "INSERT INTO tracking (parent_id, dentist_id, state) SELECT @id, @dentist, 'accepted' WHERE @dentist != ''",
                    new { id, dentist });
            });
            return Routes.Done;
        }
        finally
        {
            registering.Release();
        }
    }

    public async Task<object> CheckAsync(Form form)
    {
        var (account, password) = (form.Account, form.TextOrEmpty(PasswordField));
        var hash = await HashOfAsync(account) ?? await HashAfterSignUpAsync(account);
        var accepted = hash != null && hasher.VerifyHashedPassword(account, hash, password) != PasswordVerificationResult.Failed;
        return new { msg = accepted ? "登陆成功！" : "账号或密码错误!" };
    }

    public async Task<object> ChangePasswordAsync(Form form)
    {
        var hash = hasher.HashPassword(form.Account, form.Text(PasswordField));
        await database.WriteAsync(db => db.Execute(
            "UPDATE parents SET password_hash = @hash WHERE id = @Id", new { db.RequireParent(form.Account).Id, hash }));
        return Routes.Done;
    }

    Task<string?> HashOfAsync(string account) => database.ReadAsync(db =>
        db.ExecuteScalar<string>("SELECT password_hash FROM parents WHERE account = @account", new { account }));

    // Sign-up may post its first login together with the registration, and the login can overtake it.
    async Task<string?> HashAfterSignUpAsync(string account)
    {
        await Task.Delay(SignUpGrace);
        await registering.WaitAsync();
        registering.Release();
        return await HashOfAsync(account);
    }
}
