using System.Text.Json;
using Tiklo.Engine.Platform;

namespace Tiklo.Devices.Credentials;

/// <summary>Passwords by account, held in memory and stored as one secret. A subclass says where that secret lives.</summary>
public abstract class CredentialStore(Dictionary<string, string> passwords) : ICredentialStore
{
    /// <summary>The keyring or, where none answers promptly, an encrypted file. A folder that has the file keeps it.</summary>
    public static ICredentialStore Open(string dataFolder) =>
        !EncryptedFileCredentials.ExistsIn(dataFolder) && KeyringCredentials.TryOpen(dataFolder) is { } keyring
            ? keyring
            : new EncryptedFileCredentials(dataFolder);

    public string? Read(string account) => passwords.GetValueOrDefault(account);

    public void Write(string account, string password)
    {
        if (Read(account) == password)
            return;

        passwords[account] = password;
        Store(JsonSerializer.SerializeToUtf8Bytes(passwords));
    }

    public void Delete(string account)
    {
        if (passwords.Remove(account))
            Store(JsonSerializer.SerializeToUtf8Bytes(passwords));
    }

    protected abstract void Store(byte[] secret);

    protected static Dictionary<string, string> Parse(byte[] secret) =>
        secret.Length == 0 ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(secret) ?? [];
}
