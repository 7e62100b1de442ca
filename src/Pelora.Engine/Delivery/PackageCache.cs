using System.Security.Cryptography;
using Pelora.Engine.Storage;

namespace Pelora.Engine.Delivery;

/// <summary>The downloaded packages, each kept as the zip it came in under a name that holds its hash. Safe on any thread.</summary>
internal sealed class PackageCache(string folder)
{
    private const string Unfinished = ".part";
    private const int BufferBytes = 32 * 1024;

    private string CatalogPath => Path.Combine(folder, PackageCatalog.FileName);

    public bool Holds(PackageEntry entry) => File.Exists(PathOf(entry));

    /// <summary>The cached copy of a label, of whichever version.</summary>
    public string? Find(string label) => Files($"{label}.*.zip").MaxBy(File.GetLastWriteTimeUtc);

    /// <summary>The copy of the catalogue kept last, unless it has grown past what a catalogue may be.</summary>
    public PackageCatalog? ReadCatalog() =>
        new FileInfo(CatalogPath) is { Exists: true, Length: <= ContentJson.MostBytes } ? PackageCatalog.Parse(File.ReadAllBytes(CatalogPath)) : null;

    public void KeepCatalog(byte[] json) => AtomicFile.Write(CatalogPath, json);

    /// <summary>Clears away what a run that was killed during a download left.</summary>
    public void Sweep() => Array.ForEach(Files("*" + Unfinished), File.Delete);

    /// <summary>Opens a cached copy, or deletes it and returns null if it is no longer what was downloaded.</summary>
    /// <exception cref="InvalidDataException">It is no package that the app takes now; it is deleted.</exception>
    public static Package? Open(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (!path.EndsWith($".{Convert.ToHexStringLower(SHA256.HashData(bytes))}.zip", StringComparison.Ordinal))
        {
            File.Delete(path);
            return null;
        }

        try
        {
            return new Package(new MemoryStream(bytes));
        }
        catch (InvalidDataException)
        {
            // Kept by an earlier version, which took more; it is fetched again, and refused at once if it is the same.
            File.Delete(path);
            throw;
        }
    }

    /// <summary>
    /// Streams a package in, and gives it its name only once it is whole and sound. A write that the disk refuses throws
    /// <see cref="StoreFault"/>, which a fault of the connection never does, and a package that came whole but cannot be
    /// read throws <see cref="UnreadablePackage"/>; either way the copy kept before stays.
    /// </summary>
    public async Task Store(PackageEntry entry, Stream body, Action<int> progress, CancellationToken token)
    {
        Writing(() => OwnerOnly.CreateFolder(folder));
        var unfinished = Path.Combine(folder, Path.GetRandomFileName() + Unfinished);
        try
        {
            // Unbuffered, so that every write that the disk refuses fails in the copy, and none is left for the close.
            var opening = OwnerOnly.Options(FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            await using (var file = Writing(() => new FileStream(unfinished, opening)))
            {
                await Copy(body, file, entry.Size, progress, token);
                Writing(() => file.Flush(flushToDisk: true));
                file.Position = 0;
                if (Convert.ToHexStringLower(SHA256.HashData(file)) != entry.Sha256)
                {
                    throw new InvalidDataException("It is not the package that the catalogue lists.");
                }

                try
                {
                    new Package(file).Dispose();
                }
                catch (InvalidDataException error)
                {
                    throw new UnreadablePackage(error);
                }
            }

            token.ThrowIfCancellationRequested();
            Writing(() => File.Move(unfinished, PathOf(entry), overwrite: true));
            Array.ForEach([.. Files($"{entry.Label}.*.zip").Where(path => path != PathOf(entry))], File.Delete);
        }
        finally
        {
            File.Delete(unfinished);
        }
    }

    private static async Task Copy(Stream from, Stream to, long size, Action<int> progress, CancellationToken token)
    {
        var buffer = new byte[BufferBytes];
        while (await from.ReadAsync(buffer, token) is > 0 and var read)
        {
            if (to.Position + read > size)
            {
                throw new InvalidDataException("It is longer than the catalogue says.");
            }

            try
            {
                await to.WriteAsync(buffer.AsMemory(0, read), token);
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
                throw new StoreFault(error);
            }

            progress(read);
        }
    }

    private static T Writing<T>(Func<T> write)
    {
        try
        {
            return write();
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            throw new StoreFault(error);
        }
    }

    private static void Writing(Action write) => Writing(() =>
    {
        write();
        return true;
    });

    private string PathOf(PackageEntry entry) => Path.Combine(folder, $"{entry.Label}.{entry.Sha256}.zip");

    private string[] Files(string pattern) => Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [];
}

/// <summary>The package came whole, as the catalogue lists it, and is none that the app can read.</summary>
internal sealed class UnreadablePackage(InvalidDataException error) : Exception(error.Message, error);

/// <summary>The cache could not be written: the disk is full, or will not take the file.</summary>
internal sealed class StoreFault(Exception error) : IOException(error.Message, error);
