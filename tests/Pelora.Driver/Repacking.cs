using System.IO.Compression;

namespace Pelora.Driver;

/// <summary>Packages of a test's making, often the build's own with a file changed.</summary>
public static class Repacking
{
    /// <summary>The files of the label's package as the build made it, in its order.</summary>
    public static List<(string Name, byte[] Bytes)> FilesOf(string label)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(AssetFolder.ServedContent, label + ".zip"));
        return zip.Entries.Select(entry =>
        {
            using var stream = entry.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return (entry.FullName, bytes.ToArray());
        }).ToList();
    }

    /// <summary>The build's package of the label, with each file passed through the change.</summary>
    public static byte[] Changed(string label, Func<string, byte[], byte[]> change) =>
        Zip(FilesOf(label).Select(file => (file.Name, change(file.Name, file.Bytes))));

    public static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
