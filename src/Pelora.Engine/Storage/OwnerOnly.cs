namespace Pelora.Engine.Storage;

/// <summary>
/// Makes the folders and files of the data folder, each for the user alone from the moment it exists: a mode tightened
/// afterwards would leave a moment in which others can open it. The local server is built with this file too, so it needs
/// nothing but the base library and stays internal to each.
/// </summary>
internal static class OwnerOnly
{
    /// <summary>How a draft's name ends: one that is still there belongs to a run that died while it wrote.</summary>
    public const string DraftEnding = ".draft";

    public const UnixFileMode Folders = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode Files = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, and any folder above it that is missing.</summary>
    public static DirectoryInfo CreateFolder(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, Folders);

    /// <summary>How to open a file that, if it has to be made, is made for the user alone.</summary>
    public static FileStreamOptions Options(
        FileMode mode, FileAccess access, FileShare share = FileShare.Read, int bufferSize = 4096, FileOptions options = FileOptions.None)
    {
        var opening = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize, Options = options };
        if (!OperatingSystem.IsWindows() && mode is not FileMode.Open and not FileMode.Truncate)
        {
            opening.UnixCreateMode = Files;
        }

        return opening;
    }

    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read) =>
        new(path, Options(mode, access, share));

    /// <summary>
    /// Replaces the file, creating its folder if need be, so that whenever the process dies it is either the old one or the
    /// new one. Each write has a draft of its own, so writers of the same file at once cannot spoil each other's; the last
    /// to finish wins.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Path.GetRandomFileName()}{DraftEnding}";
        try
        {
            using (var stream = new FileStream(draft, Options(FileMode.CreateNew, FileAccess.Write, FileShare.None)))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
