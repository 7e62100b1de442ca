/*
 * Follows the announcements that the village shows on a visit, from the published catalogue
 * through the popup to counters, analytics and links. A test usually sets preferences, publishes a
 * catalogue or relaunches, and lets DismissAll close what appears and return the names in order.
 * Relaunch begins a new run of the app, while Revisit only loads the village again within the same
 * run, and several rules depend on that difference. Progress events reach _events only after a
 * Relaunch, because that is where Record is attached.
 */
using System.Text.Json.Nodes;
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Announcements;
using Pelora.Game.Home.Announcements.Catalogue;
using Pelora.Game.Home.Shop.Catalogue;
using Pelora.Game.Home.Village;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Home.Welcome;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Tests.Game.Home;

public sealed class AnnouncementTests : IDisposable
{
    private const string Village = "StartScene";
    private const string ProgressPrefix = "Popup _ ";
    /// <summary>
    /// With the current story at this number no further story is due, so tests use it to keep story
    /// announcements away.
    /// </summary>
    private const int AllStories = 6;

    private readonly List<string> _events = [];
    private readonly TestApp _app = TestApp.Launch(Village, app =>
    {
        app.GetsNews = true;
        app.Server.Switches.IsDynamicMessageReleased = false;
    });

    private static bool IsHushed => Stage.Require<SoundHandler>().IsHushed;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The request count tells two kinds of silence apart. On the first visit and with the shop key
    /// at 3 the catalogue isn't even asked for; in the last part it is asked for, and the download
    /// fails.
    /// </summary>
    [Fact]
    public void The_first_visit_the_pan_to_the_shop_and_a_failed_download_announce_nothing()
    {
        Assert.Empty(DismissAll());
        Assert.Empty(_app.Server.RequestsTo("Popups.zip"));

        Relaunch(() => Prefs.SetInt(MoveCamera.ShowShopKey, 3));
        Assert.Empty(DismissAll());
        Assert.Empty(_app.Server.RequestsTo("Popups.zip"));

        _app.Server.Reply("Popups.zip", 500);
        Relaunch();
        Assert.Empty(DismissAll());
        Assert.NotEmpty(_app.Server.RequestsTo("Popups.zip"));
    }

    [Fact]
    public void The_shipped_catalogue_shows_each_kind_in_order_within_its_cap()
    {
        // The clock is moved by the difference to the wanted moment, so the result doesn't depend
        // on where it stood.
        _app.WallClock.Advance(new DateTime(2027, 1, 1) - Clock.Now);
        Relaunch();
        Assert.Equal(["NewStory", "Winter1405"], DismissAll());

        Relaunch(() =>
        {
            MainPrefs.CurrentStoryId = AllStories;
            TaskPref.SetEventShowed("Event1");
            SetCounter(StartScene.EnterKey, 4);
            SetCounter("Win_Peloraa", 3);
        });
        // Garden comes on two visits and Tournament on one, after which the third visit is empty,
        // so the caps hold across visits within a run.
        Assert.Equal(["Garden", "Tournament"], DismissAll());
        Revisit();
        Assert.Equal(["Garden"], DismissAll());
        Revisit();
        Assert.Empty(DismissAll());
    }

    [Fact]
    public void The_greeting_is_heard_out_and_the_village_is_hushed_until_the_last_one_closes()
    {
        Publish(2, Rule("A"), Rule("B"));
        var greeting = StartSceneContainer.Current.dollAudio;
        // Stopping 0.3 before the end of the clip shows that the popup waits for the greeting and
        // not for some fixed time.
        _app.Wait(greeting.Clip!.Length - 0.3f);
        Assert.True(greeting.IsPlaying);
        Assert.False(_app.Shows<PopupPresenter>());

        var first = _app.WaitForAnnouncement();
        Assert.True(Sounds.IsHeard("garden"));
        Assert.False(_app.CanReach("Village"));
        // Two taps and a back press land on the same popup while it closes. They must count as one
        // completion, or _events would hold a second Complete A or a Fail A.
        _app.Tap(first.popupButton);
        _app.Tap(first.popupButton);
        _app.PressBack();
        _app.WaitUntil(() => !first.IsAlive);
        // There is a pause between two announcements in which none is shown, yet the village must
        // still be hushed when the second is up.
        Assert.False(_app.Shows<PopupPresenter>());

        _app.WaitForAnnouncement();
        Assert.True(IsHushed);
        _app.PressBack();

        // These are checked straight after the back press, without a wait, so closing the last one
        // has to bring the sound back at once.
        Assert.False(IsHushed);
        Assert.False(PopupManager.IsAnyOpen);
        // Closing by the popup's button is reported as Complete, closing by back as Fail.
        Assert.Equal(["Start A", "Complete A", "Start B", "Fail B"], _events);
    }

    [Fact]
    public void The_least_seen_come_first_and_one_beyond_the_limit_is_not_counted()
    {
        // A limit of 0 silences even a rule that has no conditions.
        Publish(0, Rule("Any"));
        Assert.Empty(DismissAll());

        SetCounter("PopupName_Often", 3);
        SetCounter("PopupName_Once", 1);
        Publish(3, Rule("Often"), Rule("Once"), Rule("Never"), Rule("NorThis"));

        // Never and NorThis stand at 0 and keep their catalogue order, Once follows with 1, and
        // Often with 3 falls outside the limit of three. Showing raises Once to 2, while Often
        // stays at 3.
        Assert.Equal(["Never", "NorThis", "Once"], DismissAll());
        Assert.Equal((3, 2), (CounterPref.GetKeyCount("PopupName_Often"), CounterPref.GetKeyCount("PopupName_Once")));
    }

    [Fact]
    public void A_dated_one_has_its_turn_once_a_run_up_to_its_cap()
    {
        object Dated(string name, string startTime, string endTime) =>
            new { popupContent = new { name }, startTime, endTime, maxDisplayCount = 2 };

        // Only the first is eligible. An unreadable start counts as already begun, but an
        // unreadable end rules the entry out. An end given as a bare day means its first moment,
        // so that entry is over on the day itself, and the last one starts later the same day.
        object[] schedules =
        [
            Dated("OpenStart", "soon", "2026-05-13"),
            Dated("EndedAtMidnight", "2026-05-01", "2026-05-12"),
            Dated("NoEnd", "2026-05-01", "never"),
            Dated("Later", "2026-05-12 11:00", "2027-01-01"),
        ];
        _app.Publish("Popups", new { popupDisplayLimit = 5, schedules });

        // The cap is 2, so two runs show it and the third doesn't. The revisit in the first run is
        // empty although the cap isn't reached, which shows the limit of one turn per run.
        foreach (var expected in new string[][] { ["OpenStart"], ["OpenStart"], [] })
        {
            Relaunch();
            Assert.Equal(expected, DismissAll());
            Revisit();
            Assert.Empty(DismissAll());
        }
    }

    /// <summary>
    /// The nulls sit at three depths: the schedule list, a rule and a condition. The limit of 1
    /// makes sure that it isn't the limit that keeps the village quiet.
    /// </summary>
    [Theory]
    [InlineData("""{ "popupDisplayLimit": 1, "schedules": null }""")]
    [InlineData("""{ "popupDisplayLimit": 1, "rules": [null] }""")]
    [InlineData("""{ "popupDisplayLimit": 1, "rules": [{ "conditionSet": [null] }] }""")]
    public void A_catalogue_with_a_gap_announces_nothing(string json)
    {
        _app.Publish("Popups", JsonNode.Parse(json)!);
        Relaunch();

        Assert.Empty(DismissAll());
    }

    [Fact]
    public void A_rule_needs_all_its_conditions()
    {
        SetCounter("Plays", 2);
        static ComparisonCondition Is(string operation, int value) =>
            new() { key = "Plays", operation = Enum.Parse<ComparisonCondition.Comparison>(operation), value = value };
        // This asks the catalogue object directly, without a launch. With a single rule the count
        // is 1 when its conditions hold and 0 otherwise.
        static bool IsChosen(params List<ComparisonCondition> conditions) =>
            new PopupCatalogConfig { rules = [new PopupRule { conditionSet = conditions }] }.GetPopup().Count == 1;

        Assert.True(IsChosen(Is("Greater", 1), Is("Less", 3), Is("Equal", 2)));
        // Each unmet condition is paired with one that holds, so a rule that accepted any match
        // would fail. Greater 2 and Less 2 against a counter of 2 also show that both comparisons
        // are strict.
        Assert.All([Is("Greater", 2), Is("Less", 2), Is("Equal", 1)], unmet => Assert.False(IsChosen(Is("Equal", 2), unmet)));
    }

    /// <summary>
    /// The icon's number is one above next, so 2 leads to story-3. That story needs more than 12
    /// hours since the last task, hence 11.9 and 12.1, while next 1 is announced with no wait.
    /// After the last story even 99 hours bring nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "story-2")]
    [InlineData(2, 11.9, true, null)]
    [InlineData(2, 12.1, true, "story-3")]
    [InlineData(2, 0, false, "event-1")]
    [InlineData(AllStories, 99, true, null)]
    public void A_story_or_an_event_is_announced_with_its_icon_when_it_is_due(int next, double hours, bool isEventSeen, string? icon)
    {
        MainPrefs.CurrentStoryId = next;
        TaskPref.SetPreviousTaskTime(Clock.Now.AddHours(-hours));
        PlayerPrefsBool.SetBool("TASK_EVENT_SHOW_Event1", isEventSeen);
        _app.Wait(1);

        // There is no greeting on a return, so this is the case in which the loads get only a frame.
        Revisit();

        Assert.Equal(icon is null ? [] : [icon], DismissAll(shown => shown.popupImage.Sprite!.Name));
    }

    [Fact]
    public void A_story_and_an_event_due_together_are_each_announced_once_with_their_own_picture_and_counter()
    {
        Relaunch(() =>
        {
            MainPrefs.CurrentStoryId = 2;
            TaskPref.SetPreviousTaskTime(Clock.Now.AddDays(-1));
        });

        Assert.Equal(["story-3", "event-1"], DismissAll(shown => shown.popupImage.Sprite!.Name));
        Assert.Equal((1, 1), (CounterPref.GetKeyCount("PopupName_NewStory"), CounterPref.GetKeyCount("PopupName_NewStoryEvent")));
        // DismissAll closes popups without using their button, so each ends in Fail.
        Assert.Equal(["Start NewStory", "Fail NewStory", "Start NewStoryEvent", "Fail NewStoryEvent"], _events);
    }

    [Fact]
    public void A_toy_added_to_the_shop_is_announced_once_and_leads_there()
    {
        MainPrefs.CurrentStoryId = AllStories;
        TaskPref.SetEventShowed("Event1");
        SetCounter("Play_Dribo_Garden", 1);
        // The full toy list is loaded before the shortened one is published, because afterwards
        // the same package would lack the toy that is to be added.
        var toys = _app.Await(Packages.Load<ShopAssetModelConfig>("Shop"))!.shopItemModels;
        var shopItemModels = toys.Where(toy => toy != toys[2]).Select(toy => new { toy.name, toy.itemName });
        _app.Publish("Shop", new { shopItemModels });
        // The saved list of known toys can't be read here. That must not make all toys count as
        // new, so nothing is announced.
        Relaunch(() => Prefs.SetString(ShopPopupHandler.ShopItemsKey, "{unreadable"));
        Assert.Empty(DismissAll());

        // Dropping the published package brings the full shop back, and toys[2] is now the one
        // missing from the list the previous run remembered.
        _app.Server.ClearScripts();
        Relaunch();
        var announcement = _app.WaitForAnnouncement();
        Assert.Equal(toys[2].spriteShopItem!.Name, announcement.popupImage.Sprite!.Name);
        _app.Tap(announcement.popupButton);
        _app.WaitForScene("Shop");

        Revisit();
        Assert.Empty(DismissAll());
    }

    [Fact]
    public void Every_scene_that_the_shipped_catalogue_names_opens_directly()
    {
        // The shipped catalogue is read before the loop, as each Publish puts a catalogue with a
        // single rule in its place.
        var catalogue = _app.Await(Packages.Load<PopupCatalogConfig>("Popups"))!;
        var scenes = catalogue.rules.Select(rule => rule.popupContent).Append(catalogue.newEventInZenthornPopup);
        foreach (var scene in scenes.Select(content => content!.buttonLink!))
        {
            Publish(1, Rule(scene, "OpenInternalScene", scene));
            _app.Tap(_app.WaitForAnnouncement().popupButton);
            _app.WaitForScene(scene);
            // A loaded scene isn't enough: one of its controls must be reachable, which shows that
            // the scene also works when opened from an announcement.
            _app.WaitUntil(() => _app.CanReach("Home") || _app.CanReach("Skip") || _app.CanReach("Spin"));
        }
    }

    /// <summary>
    /// Only the web address is opened, with tracking parameters added. The file address, the
    /// unknown scene and the missing link open nothing, but the popup must still close and give the
    /// sound back.
    /// </summary>
    [Theory]
    [InlineData("OpenExternalLink", "https://shop.example.com/a", "https://shop.example.com/a?utm_medium=Cafebazaar&utm_id=1.0.0")]
    [InlineData("OpenExternalLink", "file:///etc/passwd", null)]
    [InlineData("OpenInternalScene", "Nowhere", null)]
    [InlineData("OpenInternalScene", null, null)]
    public void Whatever_the_link_it_closes_and_the_voices_come_back(string action, string? link, string? opened)
    {
        Publish(1, Rule("Link", action, link));
        _app.Tap(_app.WaitForAnnouncement().popupButton);
        // The parents' question comes up only for a link that will be opened, so only that case
        // has to pass it.
        if (opened is not null)
        {
            _app.PassGate();
        }

        _app.Wait(0.5f);

        Assert.Equal(opened, _app.OpenedLinks.SingleOrDefault());
        Assert.True(_app.CanReach("Village"));
        Assert.False(IsHushed);
    }

    [Fact]
    public void A_link_that_the_parents_question_keeps_in_leaves_the_announcement_open()
    {
        Publish(1, Rule("Link", "OpenExternalLink", "https://shop.example.com/a"));
        var announcement = _app.WaitForAnnouncement();
        _app.Tap(announcement.popupButton);
        // Back answers the question on top and must not close the announcement beneath it.
        _app.PressBack();
        _app.Wait(0.5f);

        Assert.Empty(_app.OpenedLinks);
        Assert.True(_app.CanReach(announcement.closeButton));
    }

    [Fact]
    public void It_waits_out_a_popup_and_a_play_time_lock_and_lies_under_a_later_popup()
    {
        Publish(1, Rule("Patient"));
        _app.OpenGames<PeloraHome>();
        _app.Wait(6);
        Assert.Empty(_events);

        // The lock is set before the popup is closed, so there is no moment between the two in
        // which the announcement could start.
        SettingPlayerPref.IsLockedDay = true;
        _app.PressBack();
        StartSceneContainer.Current.ActiveBackgroundObjects();
        _app.Wait(2);
        Assert.Empty(_events);

        SettingPlayerPref.IsLockedDay = false;
        var announcement = _app.WaitForAnnouncement();
        MessagePopup.ShowFailure("خطا");
        _app.Wait(0.5f);
        Assert.False(_app.CanReach(announcement.closeButton));

        // The back press takes only the message. A Complete or Fail after the Start would show
        // that the announcement had closed too.
        _app.PressBack();
        _app.WaitUntil(() => !PopupManager.IsAnyOpen);
        Assert.Equal(["Start Patient"], _events);
    }

    /// <summary>
    /// The prefix is added here, so callers pass the bare key that CounterPref and the conditions
    /// use.
    /// </summary>
    private static void SetCounter(string key, int count) => Prefs.SetInt(CounterPref.PlayCountKey + key, count);

    /// <summary>
    /// The property names become the keys of the published JSON, so renaming one changes the
    /// catalogue. The cap of 9 is high enough to stay out of the way in these tests.
    /// </summary>
    private static object Rule(string name, string buttonAction = "Close", string? buttonLink = "") =>
        new { popupContent = new { name, buttonAction, buttonLink, audioClip = "garden.ogg" }, maxDisplayCount = 9 };

    private void Publish(int popupDisplayLimit, params object[] rules)
    {
        _app.Publish("Popups", new { popupDisplayLimit, rules });
        // The relaunch makes the village read the new catalogue in a fresh run.
        Relaunch();
    }

    private void Relaunch(Action? prepare = null) => _app.Relaunch(Village, prepare: _ =>
    {
        // The shop key is cleared because the pan to the shop suppresses announcements. The
        // prepare action runs last, so a test can still override it.
        Prefs.SetInt(MoveCamera.ShowShopKey, 0);
        // Each call adds the handler again, and the tests that compare _events relaunch just once.
        Analytics.Sent += Record;
        prepare?.Invoke();
    });

    private void Record(AnalyticsEvent sent)
    {
        if (sent.Name.StartsWith(ProgressPrefix, StringComparison.Ordinal))
        {
            _events.Add($"{sent.Status} {sent.Name[ProgressPrefix.Length..]}");
        }
    }

    private void Revisit()
    {
        Stage.Load(Village);
        _app.Step();
    }

    /// <summary>Closes what the visit shows, and checks that the voices are back afterwards.</summary>
    private List<string> DismissAll(Func<PopupPresenter, string>? describe = null)
    {
        List<string> seen = [];
        // A greeting holds the announcements back, so its full length is waited out first. A
        // return visit has none and waits 0.
        _app.Wait(StartSceneContainer.Current.dollAudio is { IsPlaying: true } greeting ? greeting.Clip!.Length : 0);
        // One second is allowed for each announcement to appear, and the loop ends at the first
        // second that brings none. A longer pause between popups would cut the list short.
        for (_app.Wait(1); Stage.Find<PopupPresenter>() is { } shown; _app.Wait(1))
        {
            seen.Add(describe?.Invoke(shown) ?? shown.ProgressKey[ProgressPrefix.Length..]);
            _app.Dismiss(shown);
        }

        Assert.False(IsHushed);
        return seen;
    }
}
