namespace Pelora.Engine.Storage;

/// <summary>The folder that holds everything the app keeps between runs.</summary>
public static class DataFolder
{
    private const string LockName = "lock";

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
    /// Creates the folder, makes it and everything in it the user's alone, clears away the drafts of writes that a killed run
    /// left, and keeps other copies of the app out of it until disposed, or the process ends.
    /// </summary>
    /// <exception cref="IOException">With one line that says why the folder cannot be used.</exception>
    public static IDisposable Lock(string folder)
    {
        try
        {
            var created = OwnerOnly.CreateFolder(folder);
            if (!OperatingSystem.IsWindows())
            {
                // A folder that was already there, or was copied in, keeps the mode it came with unless it is taken from it.
                created.UnixFileMode &= OwnerOnly.Folders;
            }

            var probe = System.IO.Path.Combine(created.FullName, System.IO.Path.GetRandomFileName());
            new FileStream(probe, OwnerOnly.Options(FileMode.CreateNew, FileAccess.Write, bufferSize: 1, options: FileOptions.DeleteOnClose)).Dispose();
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

        IDisposable held;
        try
        {
            held = new FileStream(path, OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new IOException($"The data folder {folder} is in use by another copy of the app.", error);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            throw new IOException($"The lock file {path} cannot be opened: {error.Message}", error);
        }

        // Only now is no other copy writing in the folder.
        Tidy(new DirectoryInfo(folder));
        return held;
    }

    // So do the entries within. The folder's own mode is what keeps others out; an entry that cannot be changed is left as it is.
    private static void Tidy(DirectoryInfo folder)
    {
        var isUnix = !OperatingSystem.IsWindows();
        foreach (var entry in folder.EnumerateFileSystemInfos("*", Everything))
        {
            try
            {
                if (entry is FileInfo && entry.Name.EndsWith(OwnerOnly.DraftEnding, StringComparison.Ordinal))
                {
                    entry.Delete();
                }
                else if (isUnix)
                {
                    entry.UnixFileMode &= OwnerOnly.Folders;
                }
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
            }
        }
    }
}
