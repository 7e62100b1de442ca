namespace Pelora.Engine.Storage;

/// <summary>The folder that holds everything the app keeps between runs.</summary>
public static class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static string Path => Runtime.Current.DataFolder;

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Creates the folder and keeps other copies of the app out of it until disposed, or the process ends.</summary>
    /// <exception cref="IOException">With one line that says why the folder cannot be used.</exception>
    public static IDisposable Lock(string folder)
    {
        try
        {
            CreatePrivate(folder);
            File.Create(System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (DiskFault.Is(error) || error is ArgumentException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {error.Message}", error);
        }

        try
        {
            return new FileStream(System.IO.Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            throw new IOException($"The data folder {folder} is in use by another copy of the app.", error);
        }
    }

    internal static DirectoryInfo CreatePrivate(string folder) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(folder) : Directory.CreateDirectory(folder, OwnerOnly);
}
