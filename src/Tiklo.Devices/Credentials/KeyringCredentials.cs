/*
 * Keeps the passwords as one keyring secret, read while the store is being constructed. TryOpen
 * gives null when the keyring fails or is too slow, which lets the caller choose another store.
 * Later writes run in the background, one after another.
 */
using Microsoft.Identity.Client.Extensions.Msal;
using Tiklo.Engine.Logging;

namespace Tiklo.Devices.Credentials;

/// <summary>The system's keyring, with one entry for each data folder. A hung one never holds the app up for long.</summary>
sealed class KeyringCredentials(Storage keyring) : CredentialStore(Parse(keyring.ReadData()))
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    Task writing = Task.CompletedTask;

    public static KeyringCredentials? TryOpen(string dataFolder)
    {
        // The full path identifies the entry, so a relative path to the same folder finds the same
        // passwords. A thread of its own keeps a hung keyring from occupying the pool.
        var opening = Task.Factory.StartNew(() => Connect(Path.GetFullPath(dataFolder)), TaskCreationOptions.LongRunning);
        return opening.Wait(Patience) ? opening.Result : null;
    }

    protected override void Store(byte[] secret)
    {
        // Chained so that an older secret cannot overwrite a newer one. After a second the caller
        // goes on, while the write continues.
        writing = writing.ContinueWith(_ => WriteToKeyring(secret), TaskScheduler.Default);
        writing.Wait(Patience);
    }

    static KeyringCredentials? Connect(string folder)
    {
        try
        {
            var keyring = Storage.Create(new StorageCreationPropertiesBuilder("keyring", folder)
                .WithLinuxKeyring("app.tiklo", "default", "Tiklo passwords", new("product", "Tiklo"), new("folder", folder))
                .WithMacKeyChain("Tiklo", folder)
                .Build());
            keyring.VerifyPersistence();
            return new(keyring);
        }
        catch (Exception absence)
        {
            Log.Debug($"No keyring answers: {absence.GetBaseException().Message}");
            return null;
        }
    }

    void WriteToKeyring(byte[] secret)
    {
        try
        {
            keyring.WriteData(secret);
        }
        catch (Exception failure)
        {
            Log.Warning($"The keyring did not take the password: {failure.Message}");
        }
    }
}
