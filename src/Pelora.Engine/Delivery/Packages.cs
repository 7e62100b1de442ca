using System.Text.Json;
using Pelora.Engine.Storage;

namespace Pelora.Engine.Delivery;

/// <summary>Downloadable content, by label. Failures are values, and are logged; nothing here holds up a frame.</summary>
public static class Packages
{
    public const string MainAsset = "asset.json";

    // Decoded pictures are large, so only the last few assets stay in memory, beside those of the kept labels.
    private const int RecentAssets = 3;

    /// <summary>The content server's base address.</summary>
    public static string Address
    {
        get => Fetcher.Address;
        set => Fetcher.Address = value;
    }

    private static PackageFetcher Fetcher => RunState.Of<PackageFetcher>();

    private static Memory Loaded => RunState.Of<Memory>();

    /// <summary>Fetches the catalogue; everything else waits for that by itself.</summary>
    public static Task Initialize() => Fetcher.Refresh();

    /// <summary>The bytes still to download for a label, or null when that cannot be told.</summary>
    public static async Task<long?> SizeOf(string label) => (await Fetcher.FindMissing([label]))?.Sum(entry => entry.Size);

    /// <summary>Whether some version of the label is on this machine.</summary>
    public static bool IsCached(string label) => PackageCatalog.IsLabel(label) && Fetcher.Cache.Find(label) is not null;

    /// <summary>
    /// Fetches what is missing or has changed. It fails after thirty seconds without progress, or when it takes longer than
    /// its size would at 20 KB/s, and never sooner than a minute.
    /// </summary>
    public static PackageDownload Download(params IReadOnlyCollection<string> labels) => Fetcher.Download(labels);

    /// <summary>Keeps a label's assets in memory once they have been read, so that later loads are done at once.</summary>
    public static void Keep(string label) => Loaded.Kept.Add(label);

    /// <summary>
    /// Reads a JSON file of a package, fetching the package if need be; null if that fails. A <see cref="Sprite"/> or an
    /// audio clip in <typeparamref name="T"/> is written in the JSON as the name of a file in the package.
    /// </summary>
    public static async Task<T?> Load<T>(string label, string file = MainAsset)
        where T : class
    {
        var memory = Loaded;
        if (memory.Assets.Find(held => held.Label == label && held.File == file && held.Asset is T).Asset is T known)
        {
            return known;
        }

        // A cached copy that turns out to be damaged is deleted, so a second round fetches it afresh.
        var asset = await FetchAndRead<T>(label, file) ?? (IsCached(label) ? null : await FetchAndRead<T>(label, file));
        if (asset is not null)
        {
            memory.Add(label, file, asset);
        }

        return asset;
    }

    private static async Task<T?> FetchAndRead<T>(string label, string file)
        where T : class
    {
        // If a newer version cannot be had, the one that is here still plays.
        await Download(label).Outcome;
        if (!PackageCatalog.IsLabel(label) || Fetcher.Cache.Find(label) is not { } path)
        {
            return null;
        }

        try
        {
            var (asset, leftOut) = await Io.Run(() =>
            {
                using var package = PackageCache.Open(path);
                return (package?.Read<T>(file), package?.LeftOut ?? []);
            });
            foreach (var entry in leftOut)
            {
                Log.Warning($"The package {label}: {entry}");
            }

            return asset;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or NotSupportedException || DiskFault.Is(error))
        {
            Log.Warning($"'{file}' of the package {label} cannot be read: {error.Message}");
            return null;
        }
    }

    private sealed class Memory
    {
        public HashSet<string> Kept { get; } = [];

        public List<(string Label, string File, object Asset)> Assets { get; } = [];

        public void Add(string label, string file, object asset)
        {
            Assets.Add((label, file, asset));
            if (Assets.Count(held => !Kept.Contains(held.Label)) > RecentAssets)
            {
                Assets.RemoveAt(Assets.FindIndex(held => !Kept.Contains(held.Label)));
            }
        }
    }
}
