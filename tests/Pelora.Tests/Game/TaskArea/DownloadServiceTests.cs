/*
 * Tests the downloader service directly on a blank scene: what it records, the sizes it reports
 * and what a cancel does, along with the helpers that format sizes. Calls on Service return a
 * status object that advances only while the app runs, so Finish steps the app until the status is
 * no longer running.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Settings;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Tests.Game.TaskArea;

public sealed class DownloadServiceTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch(TestApp.BlankScene);

    private static IAddressableAssetDownloader Service => AddressableAssetDownloader.Current;

    public void Dispose() => _app.Dispose();

    // What a label is, the task repositories say, whatever its name.
    [Fact]
    public void Only_a_story_or_event_of_the_repositories_fetched_by_its_own_label_is_recorded_and_only_once()
    {
        // Waits for the app's own start to fill the repositories, so that it does not replace the
        // two registered below.
        _app.WaitUntil(() => EventAssetRepo.Current is not null);
        // CraftKite is listed as a story here, while Story1, Story3, Story4 and Event2 are in
        // neither list. A rule that went by names would therefore give a different record.
        ConfigProviderService.Current.RegisterConfig(new StoryAssetRepo { configs = [Task(1, "Story2"), Task(2, "CraftKite")] });
        ConfigProviderService.Current.RegisterConfig(new EventAssetRepo { configs = [Task(1, "Event1")] });
        List<string> told = [];
        Service.OnCachedAsset = label => told.Add($"{label} at {TaskPref.TaskIndex}");
        Analytics.Sent += sent => told.Add(sent.Name);

        Finish(Service.Download(["Story1", "Story3"]));
        Finish(Service.Download([new AssetReference("Event2"), new AssetReference("Event2", "other.json")]));
        string[] labels = ["CraftKite", "Story2", "Story2", "Event1", "Story4", "Shop"];
        Assert.All(labels, label => Assert.True(Finish(Service.Download(label)).HasSucceeded));

        Assert.All(["Story1", "Story3", "Event2", "Story4"], label => Assert.True(Packages.IsCached(label)));
        string[] recorded = ["CraftKite at 0", "Zenthorn:CraftKite:Downloaded", "Story2 at 1", "Zenthorn:Story2:Downloaded"];
        // Six labels leave three records: the second Story2 adds nothing, and Story4 and Shop are
        // in no repository. The callback still sees the index under which the label is stored, and
        // it comes before the analytics event.
        Assert.Equal([.. recorded, "Event1 at 2", "Zenthorn:Event1:Downloaded"], told);
        Assert.Equal("""{"0":"CraftKite","1":"Story2","2":"Event1"}""", Prefs.GetString("downloaded_label_key"));
    }

    [Fact]
    public void A_size_is_what_is_missing_and_asking_the_cache_records_what_is_there_whole()
    {
        // A kilobyte is 1000 bytes here, and the integer division drops the remainder.
        var kilobytes = new FileInfo(Path.Combine(AssetFolder.ServedContent, "Story3.zip")).Length / 1000;
        Assert.Equal(kilobytes, Finish(Service.GetDownloadSizeInKb("Story3")).DownloadSize);
        Assert.False(_app.Await(Service.IsLabelDownloadedRequestBase("Story3")));
        Assert.Equal(DownloadFailErr.NoInternetConnection, Finish(Service.GetDownloadSizeInKb("Story99")).FailErr);

        Finish(Service.Download(["Story3"]));

        Assert.Equal(0, Finish(Service.GetDownloadSizeInKb("Story3")).DownloadSize);
        // The download by list left no record of its own. This request finds the package whole in
        // the cache and records it, which is why the cache-based question after it is answered
        // with true.
        Assert.True(_app.Await(Service.IsLabelDownloadedRequestBase("Story3")));
        Assert.True(Service.IsLabelDownloadedCacheBase("Story3"));
    }

    [Fact]
    public void A_cancel_freezes_the_download_of_a_label_fails_that_of_a_list_and_spares_later_ones()
    {
        _app.Await(Packages.Initialize());

        // The splash's own downloads come first: a server that hangs would hold them in flight too.
        var labels = BuildSettings.Current.Labels;
        _app.WaitUntil(() => Packages.IsCached(labels.DownloadRequirement) && Packages.IsCached(labels.Shop));
        _app.Server.Hang(".zip");
        var (single, list) = (Service.Download("Story2"), Service.Download(["Story3"]));
        Assert.True(single.TotalByte > 0);

        Service.CanselDownload();
        // The server hangs, so waiting for its replies would block the steps in which the list's
        // download fails.
        _app.WaitsForIo = false;
        Finish(list);
        _app.WaitsForIo = true;

        Assert.Equal((AddressableRequestState.Failed, DownloadFailErr.ServerDown), (list.AddressableRequestState, list.FailErr));
        _app.Server.ClearScripts();
        Assert.True(Finish(Service.Download(["Story4"])).HasSucceeded);
        // The single download stays running for good after the cancel, so it must not be handed to
        // Finish.
        Assert.Equal((true, false), (single.IsRunning, Service.IsLabelDownloadedCacheBase("Story2")));
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(1250, 1.2)]
    [InlineData(1350, 1.4)]
    public void Megabytes_round_halves_to_even(long kilobytes, double megabytes) =>
        Assert.Equal(megabytes, ZenthornContentDownloaderUtil.ConvertKbToMb(kilobytes));

    [Theory]
    [InlineData(999, "999 bytes")]
    [InlineData(288_823, "288.8 KB")]
    [InlineData(2_400_000, "2.4 MB")]
    public void Sizes_in_the_log_are_in_plain_units(long bytes, string logged) =>
        Assert.Equal(logged, ZenthornContentDownloaderUtil.Size(bytes));

    private static IdToAssetPair Task(int id, string label) => new(id, "", "", null, label, "", 1, "");

    private T Finish<T>(T status)
        where T : RequestStatus
    {
        _app.WaitUntil(() => !status.IsRunning);
        return status;
    }
}
