using System.Text;

namespace Pelora.Engine.Storage;

/// <summary>Writes a file, for the user alone, so that whenever the process dies it is either the old one or the new one.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file, creating its folder if need be. Of writers of one path at once, the last to finish wins.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => OwnerOnly.Replace(path, bytes);
}
