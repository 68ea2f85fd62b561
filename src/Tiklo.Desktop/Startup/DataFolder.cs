namespace Tiklo.Desktop.Startup;

/// <summary>
/// The folder of one family's data, and whether this copy of the app has it to itself. Two copies on one folder would write
/// over each other's files, so the first holds a file in it for as long as it runs, and a second keeps out.
/// </summary>
sealed class DataFolder : IDisposable
{
    const string HoldName = Tiklo.Service.TikloService.LockFile;

    readonly FileStream? hold;

    DataFolder(string fullPath, FileStream? hold) => (FullPath, this.hold) = (fullPath, hold);

    public string FullPath { get; }

    /// <summary>False while another copy of the app has the folder: this one must then write nothing in it.</summary>
    public bool IsOurs => hold is not null;

    static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tiklo");

    /// <summary>
    /// Makes the folder if need be, closes it to other users and, unless another copy of the app has it, takes it and tries
    /// writing to it.
    /// </summary>
    public static DataFolder Open(string? chosen)
    {
        var folder = chosen ?? Usual;
        try
        {
            folder = PrivateFiles.MakeFolder(folder);
            if (PrivateFiles.Hold(Path.Combine(folder, HoldName)) is not { } hold)
                return new(folder, null);

            try
            {
                File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            }
            catch
            {
                hold.Dispose();
                throw;
            }

            return new(folder, hold);
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {failure.Message}");
        }
    }

    public void Dispose() => hold?.Dispose();
}
