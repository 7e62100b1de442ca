/*
 * Checks how packages are fetched, verified, cached and loaded, in a launched app that has its own
 * content server. A test scripts the server to fail, stall, redirect or offer another package,
 * then asks Packages for a label and looks at the outcome, the files left in the cache and the
 * log. The catalogue is read as the app starts, so a changed one has to be scripted before a
 * relaunch. The app's clock and real time are separate, which the tests of slow downloads rely on.
 */
using Pelora.Game.Core.Settings;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pelora.Tests.Engine.Delivery;

public sealed class PackagesTests : IDisposable
{
    private const string Label = "Story3";
    private const string PackageCatalogFile = "catalog.json";

    private readonly TestApp _app = TestApp.Launch("CabinetScene");

    // The app's own first downloads come first: a catalogue that a test puts on the server would be read by them too.
    public PackagesTests()
    {
        var labels = BuildSettings.Current.Labels;
        _app.WaitUntil(() => Packages.IsCached(labels.DownloadRequirement) && Packages.IsCached(labels.Shop));
    }

    /// <summary>
    /// Leaves out the packages that the app caches for itself, but counts an unfinished .part file
    /// of any package.
    /// </summary>
    private string[] CacheFiles => [.. Directory.GetFiles(Path.Combine(_app.DataFolder, "packages")).Where(file => file.Contains(Label) || file.EndsWith(".part"))];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_loaded_package_is_decoded_remembered_and_plays_offline_after_a_restart()
    {
        Assert.True(_app.Await(Packages.SizeOf(Label)) > 10_000);
        var story = _app.Await(Packages.Load<Story>(Label))!;
        Assert.True(story.TaskImage.Size.X > 500 && story.TaskAudioClip.Length > 30);
        // Not awaited: a package already loaded must be there at once.
        Assert.True(Packages.Load<Story>(Label).IsCompleted);

        _app.Server.Stop();
        // The relaunch drops what was held in memory and the server is gone, so the cache on disk
        // is all that can serve.
        _app.Relaunch("CabinetScene");

        // A size of 0 means that nothing is left to fetch, while null means that no size can be
        // given.
        Assert.Equal(0, _app.Await(Packages.SizeOf(Label)));
        Assert.NotNull(_app.Await(Packages.Load<Story>(Label)));
        Assert.Null(_app.Await(Packages.Load<Story>("Story4")));
        Assert.Null(_app.Await(Packages.SizeOf("../Story3")));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("corrupt")]
    [InlineData("path")]
    [InlineData("bomb")]
    public void A_bad_download_leaves_nothing_cached_and_a_retry_works(string fault)
    {
        // These two carry a true size and checksum in their catalogue entry, so what refuses them
        // must be their contents.
        if (fault is "path" or "bomb")
        {
            // Listed in the first catalogue only, as a server that has been mended would.
            Offer(fault == "path" ? Zip("../../escape.json", [1]) : Zip("asset.json", new byte[257_000_000]), once: true);
        }
        else if (fault == "cut")
        {
            _app.Server.Drop(".zip");
        }
        else
        {
            // The status is 200, so the body alone gives the fault away.
            _app.Server.Reply(".zip", 200, "not the package");
        }

        // A failed download ends with false and does not throw.
        Assert.False(_app.Await(Packages.Download(Label).Outcome));
        Assert.Empty(CacheFiles);

        // As the app's own downloads may do before the server is mended.
        _app.Await(Packages.Initialize());
        // From here the server sends the real package. The catalogue must be the real one by now
        // too, or its checksum would not match.
        _app.Server.ClearScripts();
        Assert.True(_app.Await(Packages.Download(Label).Outcome));
    }

    [Fact]
    public void A_stalled_download_shows_its_true_progress_and_gives_up_after_thirty_seconds()
    {
        _app.Await(Packages.Initialize());
        _app.Server.StallPackage(Label, afterBytes: 5000);
        // Lets the app's clock move on while the download hangs.
        _app.WaitsForIo = false;
        var download = Packages.Download(Label);
        // The bytes come over a real connection, so this waits in real time, with the app's clock
        // standing still.
        Assert.True(SpinWait.SpinUntil(() => download.DownloadedBytes == 5000, TimeSpan.FromMinutes(1)));

        // 29 seconds stay just under the limit of thirty; the 2 added below pass it.
        _app.Wait(29);
        Assert.Equal(5000f / download.TotalBytes, download.Fraction);
        Assert.False(download.Outcome.IsCompleted);
        _app.Wait(2);
        _app.WaitsForIo = true;

        Assert.False(_app.Await(download.Outcome));
        Assert.Empty(CacheFiles);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/catalog.json")]
    public void A_redirect_off_the_web_is_a_failed_fetch_and_the_next_one_works(string target)
    {
        Redirect("catalog.json", target);
        // The folder is deleted so that no kept catalogue or package can hide the failed fetch.
        _app.Relaunch("CabinetScene", prepare: _ => Directory.Delete(Path.Combine(_app.DataFolder, "packages"), recursive: true));

        Assert.False(_app.Await(Packages.Download(Label).Outcome));

        _app.Server.ClearScripts();
        Assert.True(_app.Await(Packages.Download(Label).Outcome));
    }

    [Fact]
    public void A_catalogue_padded_past_what_json_may_be_is_refused_unread_and_the_kept_one_serves()
    {
        var real = File.ReadAllText(Path.Combine(AssetFolder.ServedContent, PackageCatalogFile));
        // Spaces after the end leave the JSON valid, so its size is the one reason to refuse it.
        // The relaunch keeps the packages folder, and with it the earlier catalogue.
        _app.Server.Reply(PackageCatalogFile, 200, real + new string(' ', ContentJson.MostBytes));
        _app.Relaunch("CabinetScene");

        Assert.True(_app.Await(Packages.Download(Label).Outcome));
        Assert.True(_app.HasLogged("The catalogue could not be had: HttpRequestException: "));
    }

    [Fact]
    public void A_redirect_to_the_same_server_is_followed()
    {
        var redirected = 0;
        _app.Server.Script($"/{Label}.zip", (context, server) =>
        {
            // The first request is sent back to its own address and the next gets the package, so
            // a count of 2 shows that the redirect was followed once. The count is interlocked
            // because requests may be handled on several threads.
            if (Interlocked.Increment(ref redirected) > 1)
            {
                return server(context);
            }

            context.Response.StatusCode = 307;
            context.Response.Headers.Location = context.Request.Path.Value;
            return Task.CompletedTask;
        });

        Assert.True(_app.Await(Packages.Download(Label).Outcome));
        Assert.Equal(2, redirected);
    }

    [Fact]
    public void A_download_that_trickles_in_fails_when_an_honest_slow_line_would_have_brought_it()
    {
        _app.Await(Packages.Initialize());
        _app.Server.TricklePackage(Label, TimeSpan.FromMilliseconds(2));
        _app.WaitsForIo = false;
        var download = Packages.Download(Label);
        var start = Clock.Real;

        // A byte every five seconds of the app's clock never stalls it; a package this small has a minute.
        while (Clock.Real - start < 60)
        {
            // The count is read before the wait, so each round sees a new byte before its 5
            // seconds pass. Twelve rounds reach the minute without ever coming near the thirty
            // seconds of a stall.
            var seen = download.DownloadedBytes;
            Assert.True(SpinWait.SpinUntil(() => download.DownloadedBytes > seen, TimeSpan.FromMinutes(1)));
            Assert.False(download.Outcome.IsCompleted);
            _app.Step(5);
        }

        _app.WaitsForIo = true;
        Assert.False(_app.Await(download.Outcome));
        // The narrow range shows that the total time ended the download, as soon as its minute was
        // over.
        Assert.InRange(Clock.Real - start, 60, 61);
        Assert.True(download.DownloadedBytes < download.TotalBytes);
        Assert.Empty(CacheFiles);
    }

    [Fact]
    public void Askers_for_the_same_package_or_catalogue_at_once_share_one_fetch_and_its_outcome()
    {
        // Started in the shop, the app asks for the shop's package twice: once as it starts, and once for the shop itself.
        var shopFetches = _app.Server.RequestsTo("/Shop.zip").Count;
        _app.Relaunch("Shop", prepare: _ => Directory.Delete(Path.Combine(_app.DataFolder, "packages"), recursive: true));
        _app.WaitForShop();
        Assert.Equal(shopFetches + 1, _app.Server.RequestsTo("/Shop.zip").Count);

        // Each failed download sends the next asker for the catalogue to the server, as the second round of a load does.
        _app.Server.Reply(".zip", 500);
        var catalogues = _app.Server.RequestsTo("catalog.json").Count;
        var story = Packages.Download(Label);
        // While a download is under way, a second asker is given the same object.
        Assert.Same(story, Packages.Download(Label));
        _app.Await(Task.WhenAll(AskAgain(story), AskAgain(Packages.Download("Story4"))));

        // One request for each label: a failed package is not asked for again by itself.
        Assert.Equal(2, _app.Server.RequestsTo($"/{Label}.zip").Count + _app.Server.RequestsTo("/Story4.zip").Count);
        Assert.Equal(catalogues + 1, _app.Server.RequestsTo("catalog.json").Count);
        Assert.False(_app.HasLogged("could not be had: FileNotFoundException"));

        static async Task AskAgain(PackageDownload download)
        {
            // The failure has to come first, since it is what sends the next request for the
            // catalogue to the server.
            Assert.False(await download.Outcome);
            await Packages.Initialize();
        }
    }

    [Theory]
    [InlineData("decodes", "It would decode to more than")]
    [InlineData("padded", "that a JSON file may have")]
    public void A_package_kept_before_it_would_have_been_refused_is_deleted_and_not_read(string fault, string logged)
    {
        // Each picture takes 64 MiB at four bytes a pixel, and the asset names just one of the
        // two. The padded JSON is valid but for its size.
        var refused = fault == "decodes"
            ? Zip(("asset.json", """{"taskImage": "b.webp"}"""u8.ToArray()), ("a.webp", HostileMedia.Picture), ("b.webp", HostileMedia.Picture))
            : Zip("asset.json", Encoding.UTF8.GetBytes("""{"title": "padded"}""" + new string(' ', ContentJson.MostBytes)));
        Offer(refused);
        // The cache names a file by label and checksum. With the checksum that the catalogue
        // lists, the file passes for a finished download, so the load goes on to its contents.
        var earlier = Path.Combine(_app.DataFolder, "packages", $"{Label}.{Convert.ToHexStringLower(SHA256.HashData(refused))}.zip");
        File.WriteAllBytes(earlier, refused);

        Assert.Null(_app.Await(Packages.Load<Titled>(Label)));
        Assert.Empty(CacheFiles);
        Assert.True(_app.HasLogged(logged));
    }

    [Fact]
    public void A_changed_package_is_fetched_again_the_old_one_serving_until_then_and_so_is_a_damaged_one()
    {
        Offer(Zip("asset.json", """{"title":"old"}"""u8.ToArray()));
        Assert.Equal("old", Title());

        var changed = Zip("asset.json", """{"title":"new"}"""u8.ToArray());
        Offer(changed);
        // Takes the place of the script that Offer set for the same file, so the new version is
        // listed but cannot be fetched.
        _app.Server.Reply(Label + ".zip", 500);
        Assert.Equal("old", Title());

        Offer(changed);
        Assert.Equal("new", Title());

        // A single file here shows that the old version was removed once the new one had come.
        // Offer then relaunches the app, so the damaged file is met on disk and not hidden by a
        // copy in memory.
        File.WriteAllText(Assert.Single(CacheFiles), "damaged");
        Offer(changed);
        Assert.Equal("new", Title());

        string? Title() => _app.Await(Packages.Load<Titled>(Label))?.Title;
    }

    private void Redirect(string path, string target) => _app.Server.Script(path, (context, _) =>
    {
        context.Response.StatusCode = 302;
        context.Response.Headers.Location = target;
        return Task.CompletedTask;
    });

    private static byte[] Zip(string name, byte[] content) => Zip((name, content));

    private static byte[] Zip(params (string Name, byte[] Content)[] files) => Repacking.Zip(files);

    /// <summary>
    /// Lists the zip as the sole package, with its true size and checksum, serves it, and
    /// relaunches the app so that it reads this catalogue. With once set, the first request for the
    /// catalogue gets this list and later ones the server's own; the zip's script stays until it is
    /// replaced or cleared.
    /// </summary>
    private void Offer(byte[] zip, bool once = false)
    {
        var entry = new { label = Label, size = zip.Length, sha256 = Convert.ToHexStringLower(SHA256.HashData(zip)) };
        var catalog = JsonSerializer.SerializeToUtf8Bytes(new { packages = new[] { entry } });
        var served = 0;
        _app.Server.Script("catalog.json", (context, server) =>
            once && Interlocked.Increment(ref served) > 1 ? server(context) : context.Response.Body.WriteAsync(catalog).AsTask());
        _app.Server.Script(Label + ".zip", (context, _) => context.Response.Body.WriteAsync(zip).AsTask());
        _app.Relaunch("CabinetScene");
    }

    /// <summary>
    /// Loading fills these from asset.json, where the names are in camel case, as in taskImage, and
    /// a picture is given by its file name.
    /// </summary>
    private sealed record Story(Sprite TaskImage, AudioClip TaskAudioClip);

    private sealed record Titled(string Title);
}
