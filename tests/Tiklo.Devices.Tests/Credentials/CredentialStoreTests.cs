/*
 * Checks that passwords written by one store can be read by another opened on the same folder,
 * which stands in for a restart. Each test works in its own scratch folder, so the files there
 * come from the store alone. Damage is simulated by overwriting one file between two instances.
 */
using System.Text;
using Tiklo.Devices.Credentials;

namespace Tiklo.Devices.Tests.Credentials;

public sealed class CredentialStoreTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Passwords_survive_a_restart_in_files_that_give_nothing_away()
    {
        var store = new EncryptedFileCredentials(folder.Path);
        store.Write("13800000001", "old-secret");
        store.Write("13800000001", "new-secret");
        store.Write("13800000002", "other-secret");
        store.Delete("13800000002");

        var reopened = CredentialStore.Open(folder.Path);

        Assert.Equal("new-secret", reopened.Read("13800000001"));
        Assert.Null(reopened.Read("13800000002"));
        foreach (var file in Directory.GetFiles(folder.Path))
        {
            // Latin-1 maps each byte to one character, so binary files can be searched too. The
            // three passwords share the word "secret", so one search covers them.
            Assert.DoesNotContain("secret", Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Theory]
    [InlineData("credentials.bin", 3), InlineData("credentials.bin", 64)]
    [InlineData("credentials.key", 3), InlineData("credentials.key", 32)]
    public void A_damaged_file_forgets_the_passwords_and_the_store_goes_on_working(string file, int zeros)
    {
        new EncryptedFileCredentials(folder.Path).Write("parent", "first");
        File.WriteAllBytes(folder.File(file), new byte[zeros]);

        var store = new EncryptedFileCredentials(folder.Path);
        Assert.Null(store.Read("parent"));

        // A third instance reads this back, so the write must leave both files fit to be opened
        // again, not just the memory of this store.
        store.Write("parent", "second");
        Assert.Equal("second", new EncryptedFileCredentials(folder.Path).Read("parent"));
    }
}
