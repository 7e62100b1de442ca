/*
 * Follows the task tree of the "Zenthorn" scene over several visits: which stories and events
 * show, how downloads succeed or fail, and what is recorded. A visit is simulated by RevisitTree,
 * which can also let hours pass, and Looks turns the icons it returns into one comparable line.
 * Most tests first call WaitForTasks, because the first visit downloads the repositories and
 * Story1 on which the rest builds. Tests that need a fault from the very start launch an app of
 * their own and prepare it in the launch callback.
 */
using System.Text;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Reminders;
using Pelora.Game.TaskArea.Repositories;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Tests.Game.TaskArea;

public sealed class TreeTests : IDisposable
{
    /// <summary>
    /// The package that holds the story list; tests replace it to serve a changed stories.json.
    /// </summary>
    private const string Requirement = "TaskRequirement";

    private readonly TestApp _app = TestApp.Launch("Zenthorn");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Stories_open_in_turn_with_an_event_between_and_the_third_waits_and_is_announced()
    {
        // The newest task comes first. Story1 is downloaded by the first visit itself and carries
        // the light only then; at the next visit it is plainly Downloaded and Story2 is open.
        Assert.Equal("Story1 DownloadedWithLight", Looks(_app.WaitForTasks()));
        Assert.Equal("Story2 Unlocked, Story1 Downloaded", Looks(_app.RevisitTree()));
        _app.DownloadTask("Story2");
        Assert.Equal(TaskState.Downloaded, Stage.Require<TaskIcon>().currentState);
        // Half of the task touched is enough for the next visit to show it as Played.
        TaskPref.TouchHalfOfTask("Story2");

        Assert.Equal("Event1 Unlocked, Story2 Played, Story1 Downloaded", Looks(_app.RevisitTree(hours: 1)));
        _app.DownloadTask("Event1");
        Assert.Equal(["Story3"], NotifPref.Notifications.Values);
        // The path is kept because the end of the test checks that the file has been removed.
        var picture = Assert.Single(Notifications.Current.Pending).Value.LargeIcon;
        Assert.Equal(240, Sprite.Decode("", File.ReadAllBytes(picture))!.Size.X);

        var locked = _app.RevisitTree(hours: 9)[0];
        // Nine of twelve hours are gone, so just under three remain and a quarter of the ring is
        // filled. The last digit of the seconds is cut off, since it depends on how many frames
        // have run.
        Assert.Equal(("Story3", TaskState.Locked, "۰۲:۵۹:۵"), (locked.Label, locked.currentState, locked.timerText.Text[..7]));
        Assert.Equal(0.25, locked.loading.FillAmount, 0.01);
        _app.Tap(locked.iconButton);
        Assert.False(PopupManager.IsAnyOpen || _app.HasLogged("Notification:"));

        // Slightly more than the time left, which was 2:59:5x. The wait that follows gives the
        // open tree the frames to notice it.
        _app.WallClock.Advance(TimeSpan.FromHours(3));
        _app.Wait(1);
        Assert.True(_app.HasLogged("Notification: قصه‌ی تازه باز شد! - بادبادک"));
        _app.DownloadTask("Story3");
        Assert.Equal(3, MainPrefs.CurrentStoryId);

        _app.RevisitTree(hours: 13);
        Assert.True(_app.HasLogged("بوی آش"));
        Assert.False(File.Exists(picture));
        _app.OpenTask("Story1");
    }

    [Theory]
    [InlineData("server down")]
    [InlineData("cut")]
    [InlineData("corrupt")]
    [InlineData("full disk")]
    public void A_failed_download_says_so_records_nothing_and_can_be_tried_again(string fault)
    {
        _app.WaitForTasks();
        _app.RevisitTree();
        var popup = _app.OpenTask("Story2");
        var packages = Path.Combine(_app.DataFolder, "packages");
        // The fault is only chosen here and is set off after the popup has opened, so that it hits
        // the download and not the way to it.
        Action breakIt = fault switch
        {
            "server down" => _app.Server.Stop,
            "cut" => () => _app.Server.Drop(".zip"),
            "corrupt" => () => _app.Server.Reply(".zip", 200, "nonsense"),
            _ => FillTheDisk,
        };
        breakIt();

        _app.Tap("Download");
        var said = fault == "full disk" ? DownloadFailure.NoRoomMessage : ContentDownloadHandler.FailureMessage;
        Assert.Equal(said, _app.WaitFor<MessagePopup>().message.Text);
        // Story1 comes from the first visit; the failed Story2 must not have joined it.
        Assert.Equal(["Story1"], AddressableAssetPrefs.DownloadedLabels.Values);

        if (fault == "full disk")
        {
            File.Delete(packages);
            Directory.Move(packages + ".away", packages);
        }

        _app.Server.ClearScripts();
        // Runs for each fault, though only "server down" has stopped the server.
        _app.Server.Start();
        _app.Tap("Ok");
        // Tapped in the popup that was open during the failure, which shows that the child need
        // not leave it to try again.
        _app.Tap("Download");
        _app.WaitUntil(() => popup.afterDownloadObjectParents.Active);
        Assert.Equal(["Story1", "Story2"], AddressableAssetPrefs.DownloadedLabels.Values);

        // The store is moved aside rather than deleted, so that it can be put back whole for the
        // second try. The file that takes its name makes writing below it fail.
        void FillTheDisk()
        {
            Directory.Move(packages, packages + ".away");
            File.WriteAllText(packages, "");
        }
    }

    [Fact]
    public void The_bar_follows_the_bytes_as_they_come_and_the_popup_is_done_in_the_frame_the_download_is()
    {
        _app.WaitForTasks();
        _app.RevisitTree();
        var popup = _app.OpenTask("Story2");
        var size = (int)new FileInfo(Path.Combine(AssetFolder.ServedContent, "Story2.zip")).Length;
        // Half of the package is sent and the rest held until the returned action is called.
        var release = _app.Server.HoldPackage("Story2", afterBytes: size / 2);
        _app.WaitsForIo = false;
        _app.Tap("Download");

        // Uses the same integer division as the held byte count. With 101 bytes, 50 are sent and
        // the bar shows 50/101, not 0.5, which the narrow tolerance below would reject.
        var half = (float)(size / 2) / size;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                _app.Step();
                return Math.Abs(popup.progressBar.Value - half) < 1e-4;
            },
            TimeSpan.FromSeconds(20)));
        Assert.True(popup.downloadTimeObjects.Active);

        release();
        _app.WaitsForIo = true;
        // The wait ends in the very frame that records the label, and no step follows before the
        // assertion. The popup therefore has to be finished in that same frame.
        _app.WaitUntil(() => AddressableAssetPrefs.DownloadedLabels.ContainsValue("Story2"));
        Assert.Equal((true, 1f), (popup.afterDownloadObjectParents.Active, popup.progressBar.Value));
    }

    [Fact]
    public void An_abandoned_download_stops_and_leaves_a_longer_label_in_the_record()
    {
        _app.WaitForTasks();
        // "Story20" begins with "Story2", so a clean-up that compared only the beginning of labels
        // would remove it too.
        AddressableAssetDownloader.Current.CacheTheDownloadedLabel("Story20");
        _app.RevisitTree();
        _app.OpenTask("Story2");
        _app.Server.StallPackage("Story2", afterBytes: 100);
        _app.WaitsForIo = false;
        _app.Tap("Download");
        // The popup must not be closed before the download has begun, or there would be nothing to
        // abandon.
        _app.WaitUntil(() => _app.HasLogged("Downloading Started"));

        _app.PressBack();
        _app.WaitsForIo = true;
        _app.WaitFor<MessagePopup>();

        Assert.Equal(["Story1", "Story20"], AddressableAssetPrefs.DownloadedLabels.Values);
        Assert.False(Packages.IsCached("Story2"));
    }

    [Fact]
    public void A_story_that_is_cached_but_not_recorded_is_recorded_by_its_download()
    {
        _app.WaitForTasks();
        // Goes straight to the package store, past the downloader that keeps the record, so the
        // files are there while the label is not.
        _app.Await(Packages.Download("Story2").Outcome);
        _app.RevisitTree();

        _app.DownloadTask("Story2");

        Assert.Equal((2, 1), (MainPrefs.CurrentStoryId, TaskPref.LoadVersionOfTask("Story2")));
    }

    [Fact]
    public void A_task_that_was_recorded_just_as_the_app_was_killed_is_counted_at_the_next_visit()
    {
        _app.WaitForTasks();
        // Writes the record alone, without the other steps of a download, as if the app had
        // stopped right between them. The next visit has to catch up, which shows in Event1 being
        // open.
        AddressableAssetPrefs.DownloadedLabels = new() { [0] = "Story1", [1] = "Story2" };

        Assert.Equal("Event1 Unlocked, Story2 Downloaded, Story1 Downloaded", Looks(_app.RevisitTree()));
        _app.DownloadTask("Event1");
        Assert.Equal(["Story1", "Story2", "Event1"], AddressableAssetPrefs.DownloadedLabels.Values);
    }

    // The first visit with nothing cached has nothing to show: the child is told at once, and not again unless OK is pressed.
    [Fact]
    public void Without_the_repositories_the_child_is_told_OK_tries_at_once_and_alone_it_tries_ever_more_slowly()
    {
        using var app = TestApp.Launch("Zenthorn", launching => launching.Server.Reply("/content/", 500));
        Assert.Equal(ContentDownloadHandler.FailureMessage, app.WaitFor<MessagePopup>().message.Text);
        Assert.False(PopupManager.IsOpen(LoadingScreens.OverlayPath));

        // Taken after the first failure, so the counts below include only later tries.
        var attempts = Attempts(app);
        app.Tap("Ok");
        Assert.True(PopupManager.IsOpen(LoadingScreens.OverlayPath));
        // Within one second there is no time for a slow automatic retry; the attempt must come
        // from the OK button.
        app.WaitFor<MessagePopup>(atMostSeconds: 1);
        Assert.Equal(attempts + 1, Attempts(app));

        app.Tap("Close");
        app.Wait(90);
        // The further 1 takes off the try made by OK. What remains are the automatic ones, three
        // or four in 90 seconds, and line by line they raise no popup.
        Assert.InRange(Attempts(app) - attempts - 1, 3, 4);
        Assert.False(PopupManager.IsAnyOpen);

        app.Tap("Home");
        app.WaitForScene("StartScene");
        app.Server.ClearScripts();
        Stage.Load("Zenthorn");
        Assert.Single(app.WaitForTasks());
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_named_instead_of_the_connection_and_the_tree_leaves_its_waiting_screen()
    {
        // A file stands where the packages folder belongs before the app starts, so even the first
        // download cannot be stored.
        using var app = TestApp.Launch("Zenthorn", launching => File.WriteAllText(Path.Combine(launching.DataFolder, "packages"), ""));
        Assert.Equal(DownloadFailure.NoRoomMessage, app.WaitFor<MessagePopup>().message.Text);
        Assert.False(PopupManager.IsOpen(LoadingScreens.OverlayPath));
        Assert.True(Sounds.IsHeard("no-room"));
    }

    [Fact]
    public void The_tree_pans_with_a_drag_that_opens_nothing_and_not_under_a_popup()
    {
        var icon = _app.WaitForTasks()[0];
        // The drag starts on the icon itself and must not count as a tap on it. With a single task
        // the camera stays where it is.
        _app.Swipe(Camera.ToScreen(icon.Node.GlobalPosition), (-900, 140));
        Assert.False(PopupManager.IsAnyOpen);
        Assert.Equal(0, Camera.Centre.X);

        _app.RevisitTree();
        _app.Swipe((300, -500), (0, -500));
        // Dragging 300 to the left moves the view 300 to the right. The same drag backwards under
        // the popup must leave it there.
        Assert.Equal(300, Camera.Centre.X, 1f);
        _app.OpenTask("Story1");
        _app.Swipe((0, -500), (300, -500));
        Assert.Equal(300, Camera.Centre.X, 1f);

        _app.Tap("Craft");
        Assert.Equal(TaskPopup.ListenFirstMessage, _app.WaitFor<MessagePopup>().message.Text);
    }

    [Fact]
    public void Bad_entries_in_the_content_are_skipped_and_a_single_story_is_enough()
    {
        _app.WaitForTasks();
        var story = StoryAssetRepo.Current!.configs[0];
        // The second entry repeats the label under another id, the third repeats the id under
        // another label. Initialize keeps the first entry and drops both.
        var stories = new StoryAssetRepo { configs = [story, story with { assetId = 7 }, story with { taskLabelReference = "Story9" }] };
        var events = new EventAssetRepo { eventDayDownloadPackages = [new(5, "soon", "2999-01-01")] };
        stories.Initialize();
        // Points past the only story in the list, so looking for a next one finds nothing and must
        // not fail.
        MainPrefs.CurrentStoryId = 2;

        Assert.Equal([story], stories.configs);
        Assert.Equal(["Story1"], new TaskList(stories, events).CheckAllTasks().Select(task => task.Label));
        Assert.False(new AssetDownloadDeterminer().IsEventLabelNeedToBeDownloaded(events, out _));
    }

    [Fact]
    public void A_story_whose_icon_is_missing_costs_only_itself_and_the_tree_keeps_the_others()
    {
        _app.WaitForTasks();
        _app.RevisitTree();
        _app.DownloadTask("Story2");
        // The callback is given the name and bytes of a file in the package and returns the bytes
        // to store. Only the story list changes: Story4 now names a picture that is not there.
        _app.Server.Offer(Requirement, Repacking.Changed(Requirement, (name, bytes) =>
            name == StoryAssetRepo.File ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("story-4.webp", "story-9.webp")) : bytes));

        Assert.Equal("Event1 Unlocked, Story2 Downloaded, Story1 Downloaded", Looks(_app.RevisitTree(hours: 1)));
        Assert.Equal(["Story1", "Story2", "Story3", "Story5", "Story6"], StoryAssetRepo.Current!.configs.Select(story => story.taskLabelReference));
        Assert.True(_app.HasLogged("The package TaskRequirement: 'stories.json' line 33: the entry is left out: It has no file 'story-9.webp'."));
    }

    // The stories are told in the order of the list, so one that was left out leaves no hole for the next to fall into.
    [Fact]
    public void The_story_after_one_that_was_left_out_comes_next_and_downloads()
    {
        // Offered before the wait for the first visit, so the shortened list is the one from which
        // that visit starts.
        _app.Server.Offer(Requirement, Repacking.Changed(Requirement, (name, bytes) =>
            name == StoryAssetRepo.File ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("story-2.webp", "story-9.webp")) : bytes));
        _app.WaitForTasks();

        Assert.Equal("Story3 Unlocked, Story1 Downloaded", Looks(_app.RevisitTree()));
        _app.DownloadTask("Story3");
        Assert.Equal(["Story1", "Story3"], AddressableAssetPrefs.DownloadedLabels.Values);
        // This message would mean that the download had looked for Story3 by a position or id that
        // the missing story left empty.
        Assert.False(_app.HasLogged("has no task with the id"));
    }

    // An earlier version recorded every label it fetched; only what the lists name is a task of the tree.
    [Fact]
    public void A_recorded_label_that_no_list_names_puts_nothing_on_the_tree()
    {
        _app.WaitForTasks();
        AddressableAssetDownloader.Current.CacheTheDownloadedLabel("CraftKite");
        AddressableAssetDownloader.Current.CacheTheDownloadedLabel("ChallengePictures");

        Assert.Equal("Story2 Unlocked, Story1 Downloaded", Looks(_app.RevisitTree()));
    }

    // A package that came whole and cannot be read is no reason to tell a child to check a connection that works.
    [Fact]
    public void Content_that_came_but_cannot_be_read_is_not_blamed_on_the_connection_and_the_last_good_copy_plays_on()
    {
        // The list breaks off inside its array, while the package around it is still well formed.
        var unreadable = Repacking.Changed(Requirement, (name, bytes) => name == StoryAssetRepo.File ? """{"configs": ["""u8.ToArray() : bytes);
        using var app = TestApp.Launch("Zenthorn", launching => launching.Server.Offer(Requirement, unreadable));
        Assert.Equal(RemoteAssetLoader.FailureText, app.WaitFor<MessagePopup>().message.Text);
        Assert.True(app.HasLogged("'stories.json' line 1: it is no JSON that can be read"));

        app.Server.ClearScripts();
        app.Tap("Ok");
        app.WaitForTasks();

        // A good copy has been stored by now, so the broken one offered here must be passed over
        // in its favour.
        app.Server.Offer(Requirement, unreadable);
        // Story2 has no earlier copy to fall back on, so its broken main asset has to end in a
        // message and no record.
        app.Server.Offer("Story2", Repacking.Changed("Story2", (name, bytes) => name == Packages.MainAsset ? "{"u8.ToArray() : bytes));
        Assert.Equal("Story2 Unlocked, Story1 Downloaded", Looks(app.RevisitTree()));

        app.OpenTask("Story2");
        app.Tap("Download");
        Assert.Equal(RemoteAssetLoader.FailureText, app.WaitFor<MessagePopup>().message.Text);
        Assert.Equal(["Story1"], AddressableAssetPrefs.DownloadedLabels.Values);
    }

    [Fact]
    public void The_sign_in_stage_asks_for_a_number_and_goes_on_once_signed_in()
    {
        _app.WaitForTasks();
        // The stage is set up and run by hand, after the flow has already gone through once.
        // Signing in must hand over to the next stage, DownloadRequirement.
        var gate = new AuthenticationCheckHandler();
        gate.Setup(Stage.Require<ZenthornDownloadController>());
        gate.Run();
        _app.Fill("Phone", ParentDriving.PhoneNumber);
        _app.Tap("Submit");

        _app.WaitUntil(() => ZenthornContainer.Current.CurrentState == DownloadFlowState.DownloadRequirement);
        // A further second gives a late popup or scene change the chance to show itself.
        _app.Wait(1);
        Assert.Equal(("Zenthorn", false), (Stage.SceneName, PopupManager.IsAnyOpen));
    }

    [Fact]
    public void The_earlier_builder_grows_a_zigzag_and_widens_the_pan()
    {
        _app.WaitForTasks();
        var (icons, lights, max) = (new Node(), new Node(), new Node());
        var builder = new ZenthornBranching2D { parent = icons, lightParent = lights, startTransform = new Node(), maxPoint = max };
        _app.Show(new Node().With(icons, lights, builder));
        _app.Step();

        builder.CreateBranch(new BranchDetail());
        builder.CreateBranch(new BranchDetail { Label = "Story1", State = TaskState.Played });
        builder.CreateUnLockTask();

        // Three calls leave two icons and one light. Each icon is one unit further right, at
        // heights 0.5 and 0 in turn.
        Assert.Equal([new Vec2(1, 0.5f), new Vec2(2, 0)], icons.Children.Select(icon => icon.WorldPosition));
        Assert.Equal((40f, 200f, false), (max.Position.X, Assert.Single(lights.Children).Position.X, PopupManager.IsAnyOpen));
    }

    [Theory]
    [InlineData(3723, "01:02:03")]
    [InlineData(3599, "59:59")]
    [InlineData(90_000, "25:00:00")]
    public void A_wait_shows_all_its_hours(int seconds, string text) =>
        Assert.Equal(text, TaskIcon.FormatWait(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Counts the starts in the log, so callers compare two counts rather than rely on one.
    /// </summary>
    private static int Attempts(TestApp app) => app.Log.Count(entry => entry.Message == "DownloadRequirement Started");

    private static string Looks(List<TaskIcon> icons) => string.Join(", ", icons.Select(icon => $"{icon.Label} {icon.currentState}"));
}
