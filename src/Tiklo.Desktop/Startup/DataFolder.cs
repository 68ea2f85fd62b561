namespace Tiklo.Desktop.Startup;

static class DataFolder
{
    static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tiklo");

    /// <summary>Makes the folder if need be, closes it to other users, tries writing to it, and returns its full path.</summary>
    public static string Open(string? chosen)
    {
        var folder = chosen ?? Usual;
        try
        {
            folder = PrivateFiles.MakeFolder(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {failure.Message}");
        }
    }
}
