using Pelora.Engine.Services;
using Pelora.Engine.Storage;

namespace Pelora.Engine.Delivery;

/// <summary>Keeps the catalogue, and brings packages from the content server into the cache.</summary>
internal sealed class PackageFetcher
{
    private const float CatalogSeconds = 10;
    private const float StallSeconds = 30;

    // However slowly the bytes come, a package must arrive as if over a poor but honest connection.
    private const float SlowestBytesPerSecond = 20_000;
    private const float ShortestLimitSeconds = 60;

    // Downloads that are under way, by the labels they fetch: a second asker for the same labels joins the first.
    private readonly Dictionary<string, PackageDownload> _downloads = [];
    private PackageCatalog? _catalog;
    private Task<bool>? _refresh;

    public string Address { get; set; } = "";

    public PackageCache Cache { get; } = new(DataFolder.PathOf("packages"));

    /// <summary>Fetches the catalogue, once a run if that succeeds; until then the cached one serves, and each call tries again.</summary>
    public Task<bool> Refresh() =>
        _refresh is { IsCompleted: false } or { IsCompletedSuccessfully: true, Result: true } ? _refresh : _refresh = FetchCatalog(_refresh is null);

    /// <summary>The listed packages of these labels that are not cached; null if one of the labels is not listed.</summary>
    public async Task<List<PackageEntry>?> FindMissing(IEnumerable<string> labels)
    {
        await Refresh();
        return Missing(labels);
    }

    /// <summary>
    /// Starts fetching what is missing of the labels, or hands back the download of the same labels that is under way, unless
    /// that one has been cancelled.
    /// </summary>
    public PackageDownload Download(IReadOnlyCollection<string> labels)
    {
        var key = string.Join('\n', labels.Distinct().Order(StringComparer.Ordinal));
        if (_downloads.TryGetValue(key, out var running) && !running.Cancellation.IsCancellationRequested)
        {
            return running;
        }

        var download = new PackageDownload { TotalBytes = Missing(labels)?.Sum(entry => entry.Size) ?? 0 };
        _downloads[key] = download;
        download.Outcome = RunOnce(download, labels, key);
        return download;
    }

    private static IEnumerator<Wait> CancelWhenLate(PackageDownload download)
    {
        var deadline = Clock.Real + Math.Max(ShortestLimitSeconds, download.TotalBytes / SlowestBytesPerSecond);
        var (seen, since) = (0L, Clock.Real);
        while (Clock.Real - since < StallSeconds && Clock.Real < deadline)
        {
            yield return Wait.NextFrame;
            (seen, since) = download.DownloadedBytes == seen ? (seen, since) : (download.DownloadedBytes, Clock.Real);
        }

        download.Cancel();
    }

    private List<PackageEntry>? Missing(IEnumerable<string> labels)
    {
        var entries = labels.Distinct().Select(label => _catalog?.Find(label)).ToList();
        return entries.Contains(null) ? null : [.. entries.OfType<PackageEntry>().Where(entry => !Cache.Holds(entry))];
    }

    private async Task<bool> FetchCatalog(bool isFirst)
    {
        if (isFirst)
        {
            _catalog = await Attempt("The cached catalogue", Io.Run(() =>
            {
                Cache.Sweep();
                return Cache.ReadCatalog();
            }));
        }

        var json = await Attempt("The catalogue", Io.Run(ReadCatalog, CatalogSeconds));
        if (json is null || PackageCatalog.Parse(json) is not { } fresh)
        {
            return false;
        }

        _catalog = fresh;
        await Attempt("The catalogue's copy", Io.Run(() =>
        {
            Cache.KeepCatalog(json);
            return json;
        }));
        return true;
    }

    private async Task<byte[]> ReadCatalog(CancellationToken token)
    {
        using var reply = await Get(PackageCatalog.FileName, token);
        await reply.Content.LoadIntoBufferAsync(ContentJson.MostBytes, token);
        return await reply.Content.ReadAsByteArrayAsync(token);
    }

    private async Task<bool> RunOnce(PackageDownload download, IReadOnlyCollection<string> labels, string key)
    {
        try
        {
            return await Run(download, labels);
        }
        finally
        {
            // Unless a new download of the labels took its place once this one had been cancelled.
            if (_downloads.GetValueOrDefault(key) == download)
            {
                _downloads.Remove(key);
            }
        }
    }

    private async Task<bool> Run(PackageDownload download, IReadOnlyCollection<string> labels)
    {
        var name = $"The package {string.Join(", ", labels)}";
        if (await FindMissing(labels) is not { } missing)
        {
            Log.Warning($"{name} is in no catalogue.");
            return false;
        }

        download.TotalBytes = missing.Sum(entry => entry.Size);
        if (missing.Count == 0)
        {
            return true;
        }

        var watch = Runtime.Current.Scheduler.Start(null, RoutineKind.Routine, CancelWhenLate(download));
        var isStored = await Attempt(name, Io.Run(token => Transfer(missing, download, token))) is not null;
        watch.Cancel();

        // The server's content may have changed under the catalogue that this run holds. A fetch of it that is under way
        // began after this download's, and is left to finish: a second would write the same file beside it.
        if (!isStored && _refresh is { IsCompleted: true })
        {
            _refresh = Task.FromResult(false);
        }

        return isStored;
    }

    private async Task<PackageDownload> Transfer(List<PackageEntry> entries, PackageDownload download, CancellationToken quitting)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(quitting, download.Cancellation.Token);
        try
        {
            foreach (var entry in entries)
            {
                using var reply = await Get($"{entry.Label}.zip", either.Token);
                await Cache.Store(entry, await reply.Content.ReadAsStreamAsync(either.Token), download.Add, either.Token);
            }
        }
        catch (StoreFault)
        {
            download.IsOutOfRoom = true;
            throw;
        }
        catch (UnreadablePackage)
        {
            download.IsUnreadable = true;
            throw;
        }

        return download;
    }

    private async Task<HttpResponseMessage> Get(string file, CancellationToken token)
    {
        if (!WebAddress.IsTrusted(Address))
        {
            throw new HttpRequestException("The settings name no content server.");
        }

        var address = new Uri($"{Address.TrimEnd('/')}/{file}");
        var reply = await WebTransport.ClientFor(address).GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
        using var refused = reply.IsSuccessStatusCode ? null : reply;
        return reply.EnsureSuccessStatusCode();
    }

    // Whatever a server or the disk does, it fails this one attempt and no other.
    private static async Task<T?> Attempt<T>(string what, Task<T> work)
        where T : class?
    {
        try
        {
            return await work;
        }
        catch (Exception error)
        {
            Log.Warning($"{what} could not be had: {error.GetType().Name}: {error.Message}");
            return null;
        }
    }
}
