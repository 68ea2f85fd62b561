namespace Tiklo.Desktop.Startup;

/// <summary>
/// The folder of one family's data, and whether this copy of the app has it to itself. Two copies on one folder would write
/// over each other's files, so the first holds a file in it for as long as it runs, and a second keeps out.
/// </summary>
sealed class DataFolder : IDisposable
{
    const string HoldName = Tiklo.Service.TikloService.LockFile;

    readonly FileStream? hold;

    DataFolder(string fullPath, FileStream? hold, bool isOurs = true) => (FullPath, this.hold, IsOurs) = (fullPath, hold, isOurs);

    public string FullPath { get; }

    /// <summary>False while another copy of the app has the folder: this one must then write nothing in it.</summary>
    public bool IsOurs { get; }

    /// <summary>
    /// Why nothing can be written in the folder, such as a disk that has become read-only, or null when it can. The app still
    /// opens, reads what is there and holds what it cannot write, as it does on a full disk.
    /// </summary>
    public string? CannotWrite { get; private init; }

    /// <summary>Why a second copy of the app cannot be kept out, or null once this one holds the folder.</summary>
    public string? Unheld { get; private init; }

    static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tiklo");

    /// <summary>
    /// Makes the folder if need be, closes it to other users and, unless another copy of the app has it, takes it and tries
    /// writing to it. Only a folder that cannot be made at all keeps the app from starting.
    /// </summary>
    public static DataFolder Open(string? chosen)
    {
        var folder = chosen ?? Usual;
        try
        {
            folder = PrivateFiles.MakeFolder(folder);
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {failure.Message}");
        }

        FileStream? hold = null;
        string? unheld = null;
        try
        {
            if ((hold = PrivateFiles.Hold(Path.Combine(folder, HoldName))) is null)
                return new(folder, null, isOurs: false);
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure))
        {
            unheld = failure.Message;
        }

        return new(folder, hold) { CannotWrite = Trial(folder), Unheld = unheld };
    }

    public void Dispose() => hold?.Dispose();

    /// <summary>Why a file cannot be made in the folder, or null. A full disk is not told here: it is waited out.</summary>
    static string? Trial(string folder)
    {
        var trial = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            File.Create(trial, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure) && !DataFiles.IsDiskFull(failure))
        {
            // The trial's name would mean nothing to the parent, who is shown this; the folder's does.
            return failure.Message.Replace(trial, folder);
        }
    }
}
