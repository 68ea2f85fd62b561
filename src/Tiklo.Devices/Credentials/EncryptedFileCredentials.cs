using System.Security.Cryptography;
using Tiklo.Engine.Storage;

namespace Tiklo.Devices.Credentials;

/// <summary>
/// Passwords in an AES-GCM file, under a random key in a second file. Only the user can read either; a program that runs
/// as the user can read both, which is why the keyring comes first.
/// </summary>
public sealed class EncryptedFileCredentials(string dataFolder) : CredentialStore(Load(dataFolder))
{
    const int KeySize = 32, NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;

    internal static bool ExistsIn(string folder) => File.Exists(SecretPath(folder));

    protected override void Store(byte[] secret)
    {
        if ((ReadKey(dataFolder) ?? MakeKey()) is not { } key)
            return;

        Span<byte> file = new byte[HeaderSize + secret.Length];
        RandomNumberGenerator.Fill(file[..NonceSize]);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(file[..NonceSize], secret, file[HeaderSize..], file[NonceSize..HeaderSize]);
        DataFiles.Replace(SecretPath(dataFolder), file);
    }

    static Dictionary<string, string> Load(string folder) =>
        DataFiles.Read(SecretPath(folder), file => ReadKey(folder) is { } key ? Parse(Decrypt(file, key)) : null) ?? [];

    static byte[] Decrypt(ReadOnlySpan<byte> file, byte[] key)
    {
        var secret = new byte[file[HeaderSize..].Length];
        using var cipher = new AesGcm(key, TagSize);
        cipher.Decrypt(file[..NonceSize], file[HeaderSize..], file[NonceSize..HeaderSize], secret);
        return secret;
    }

    static byte[]? ReadKey(string folder) => DataFiles.Read(KeyPath(folder), key => key.Length == KeySize ? key : null);

    byte[]? MakeKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        return DataFiles.Replace(KeyPath(dataFolder), key) ? key : null;
    }

    static string SecretPath(string folder) => Path.Combine(folder, "credentials.bin");

    static string KeyPath(string folder) => Path.Combine(folder, "credentials.key");
}
