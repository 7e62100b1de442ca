namespace Pelora.Engine.Storage;

/// <summary>The folder that holds everything the app keeps between runs.</summary>
public static class DataFolder
{
    private const string LockName = "lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // How the system says that another process holds the lock: EAGAIN on Linux, EWOULDBLOCK on macOS, and Windows' sharing
    // and lock violations. The kernel lets go of a lock when its process dies, so none of these is ever left behind.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // Links are neither followed nor changed, for their modes are those of what they point to.
    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        IgnoreInaccessible = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    public static string Path => Runtime.Current.DataFolder;

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Creates the folder, makes it and everything in it the user's alone, and keeps other copies of the app out of it until
    /// disposed, or the process ends.
    /// </summary>
    /// <exception cref="IOException">With one line that says why the folder cannot be used.</exception>
    public static IDisposable Lock(string folder)
    {
        try
        {
            CreatePrivate(folder);
            MakePrivate(new DirectoryInfo(folder));
            File.Create(System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (DiskFault.Is(error) || error is ArgumentException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {error.Message}", error);
        }

        var path = System.IO.Path.Combine(folder, LockName);
        if (Directory.Exists(path))
        {
            throw new IOException($"The data folder {folder} holds a folder named '{LockName}', where the app keeps a file of that name.");
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new IOException($"The data folder {folder} is in use by another copy of the app.", error);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            throw new IOException($"The lock file {path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>How to open a file that, if it has to be made, is made for the user alone.</summary>
    internal static FileStreamOptions PrivateFile(FileMode mode, FileAccess access, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    internal static DirectoryInfo CreatePrivate(string folder) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(folder) : Directory.CreateDirectory(folder, OwnerOnly);

    // A folder that was already there, or was copied in, keeps the modes it came with unless they are taken from it.
    private static void MakePrivate(DirectoryInfo folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The folder's own mode is what keeps others out; a file within that cannot be changed is left as it is.
        folder.UnixFileMode &= OwnerOnly;
        foreach (var entry in folder.EnumerateFileSystemInfos("*", Everything))
        {
            try
            {
                entry.UnixFileMode &= OwnerOnly;
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
            }
        }
    }
}
