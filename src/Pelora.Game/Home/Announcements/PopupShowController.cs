/*
 * Works as a chain of routines begun in OnStart: download the package, load the catalogue, gather
 * candidates, then sort them and show them one at a time. A failed download or an empty load ends
 * the chain there. Candidates collect in _todayPopups, some from the two handlers, which report
 * news, and some from the catalogue's capped entries. After the first popup, closing drives the
 * rest: each close is counted, the welcome sound is settled and the next entry is scheduled, until
 * the list or the display limit is used up.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Announcements.Catalogue;
using Pelora.Game.Home.Shop.Catalogue;
using Pelora.Game.Home.Village;
using Pelora.Game.Home.Welcome;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.Home.Announcements;

/// <summary>From the second visit to the village on, shows a few announcements in turn, the least seen first.</summary>
public sealed class PopupShowController : Component
{
    public const string CounterPrefix = "PopupName_";

    /// <summary>Added to the name of the new-story announcement when it tells of an event.</summary>
    public const string EventSuffix = "Event";

    private const int FirstVisit = 2;
    private const float GapSeconds = 0.5f;

    public required string assetLabelReference;
    public required string shopLabelReference;
    public required string zenthornLabelReference;
    public required ITemplate<PopupPresenter> mediumPresenterTemplate;
    public required ITemplate<PopupPresenter> largePresenterTemplate;
    public required Node presenterParent;
    public required SoundHandler startSceneSoundHandler;

    /// <summary>Whether the child is free to tap the homes; an announcement waits for that.</summary>
    public required Func<bool> isVillageOpen;

    private readonly ShopPopupHandler _shopPopupHandler = new();
    /// <summary>
    /// Shown marks an entry already scheduled and Count orders the list. Both last for this visit
    /// only; Save keeps the lasting count.
    /// </summary>
    private List<(PopupContent Content, bool Shown, int Count)> _todayPopups = [];
    private IAddressableAssetDownloader _downloader = null!;
    private IConfigProviderService _configProviderService = null!;
    private PopupContainer _popupContainer = null!;
    private PopupCatalogConfig _popupConfig = null!;
    private ZenthornPopupHandler _zenthornPopupHandler = null!;
    private Action _onGettingPopupsCompleted = null!;
    private Action _getPopups = null!;
    private int _popupDisplayLimit;
    private int _totalPopupCount;
    /// <summary>
    /// Counts announcements closed, not opened, so it is still zero while the first one is on
    /// screen.
    /// </summary>
    private int _currentPopupNumber;
    /// <summary>
    /// Serves first as the wait before candidates are looked for, is then zeroed, and holds the gap
    /// between announcements once one has been shown.
    /// </summary>
    private float _popupDisplayDelay;

    /// <summary>Holds the first announcement back, as for a greeting of that length.</summary>
    public void DisplayPopupWithDelay(float delay) => _popupDisplayDelay = delay;

    /// <summary>Whether this visit belongs to the pan to the shop.</summary>
    public bool ShowShopPanelTime() => LoadSceneManager.IsShopPanDue;

    public ITemplate<PopupPresenter> GetPresenterTemplate(PopupSize size) =>
        size == PopupSize.Large ? largePresenterTemplate : mediumPresenterTemplate;

    /// <summary>
    /// The count is stored under the prefix plus the content's name, so renaming an announcement
    /// makes it start again under a new key.
    /// </summary>
    public void Save(string contentName) => CounterPref.AddKeyCount(CounterPrefix + contentName);

    public void CountShowingPopup() => _currentPopupNumber++;

    protected override void OnStart()
    {
        // Returning here leaves the services and delegates that Init sets null, so nothing in the
        // popup chain may run on a first visit.
        if (CounterPref.GetKeyCount(StartScene.EnterKey) < FirstVisit)
        {
            return;
        }

        Init();
        if (!ShowShopPanelTime())
        {
            StartRoutine(DownloadPopupContent());
        }
    }

    private void Init()
    {
        // The order matters: ShowPopups takes the first unshown entry, so the list must be sorted
        // by then. The cast turns the first method into a delegate that + can extend.
        _onGettingPopupsCompleted = (Action)SortTodayPopupsBasedOnDisplayCount + HandlePopupBackgroundSound + ShowPopups;
        _getPopups = (Action)CheckPopupTimes + CheckPopupRules;
        _downloader = AddressableAssetDownloader.Current;
        _configProviderService = ConfigProviderService.Current;
        _popupContainer = _configProviderService.GetConfig<PopupContainer>();
        _zenthornPopupHandler = new ZenthornPopupHandler(_configProviderService);
    }

    private IEnumerator<Wait> DownloadPopupContent()
    {
        var status = _downloader.Download(assetLabelReference);
        yield return Wait.Until(() => !status.IsRunning);
        if (status.HasSucceeded)
        {
            StartRoutine(LoadPopupContent());
        }
    }

    private IEnumerator<Wait> LoadPopupContent()
    {
        var load = Packages.Load<PopupCatalogConfig>(assetLabelReference);
        yield return Wait.For(load);
        if (load.Result is { } catalogue)
        {
            _popupConfig = catalogue;
            _popupDisplayLimit = catalogue.popupDisplayLimit;
            StartRoutine(CheckSinglePopup());
        }
    }

    private IEnumerator<Wait> CheckSinglePopup()
    {
        // Nothing waits for these loads. Being kept, one that is late for this visit is there at once for the next.
        Packages.Keep(zenthornLabelReference);
        Packages.Keep(shopLabelReference);
        var stories = Packages.Load<StoryAssetRepo>(zenthornLabelReference, StoryAssetRepo.File);
        var events = Packages.Load<EventAssetRepo>(zenthornLabelReference, EventAssetRepo.File);
        var toys = Packages.Load<ShopAssetModelConfig>(shopLabelReference);

        // The greeting is waited out here, since finding a candidate silences the voice that is saying it.
        yield return _popupDisplayDelay > 0 ? Wait.Seconds(_popupDisplayDelay) : Wait.NextFrame;
        _popupDisplayDelay = 0;

        // One announcement of the catalogue tells of both, each with its own picture and counted apart.
        var zenthorn = _popupConfig.newEventInZenthornPopup;
        AddIfNew(zenthorn?.Named(zenthorn.name), content => _zenthornPopupHandler.TryGetPopup(stories, content));
        AddIfNew(zenthorn?.Named(zenthorn.name + EventSuffix), content => _zenthornPopupHandler.TryGetPopup(events, content));
        AddIfNew(_popupConfig.newEventInShopPopup, content => _shopPopupHandler.TryGetPopup(toys, content));
        _getPopups();
        _onGettingPopupsCompleted();
    }

    private void CheckPopupTimes()
    {
        // Dated announcements are gathered once for as long as the container keeps this flag,
        // which is set even when none was under its cap. CheckPopupRules has no such flag and
        // gathers its entries on every run.
        if (!_popupContainer.IsScheduledPopupShows)
        {
            _popupConfig.GetPopup(Clock.Now).ForEach(AddIfUnderCap);
            _popupContainer.IsScheduledPopupShows = true;
        }
    }

    private void CheckPopupRules() => _popupConfig.GetPopup().ForEach(AddIfUnderCap);

    private void AddIfNew(PopupContent? content, Predicate<PopupContent> isNew)
    {
        if (content is not null && isNew(content))
        {
            // News enters with zero, whatever is saved under its name, so it sorts ahead of capped
            // entries that have been seen before.
            AddCandidate(content, count: 0);
        }
    }

    private void AddIfUnderCap(CappedPopup entry)
    {
        // With a cap of 3, saved counts of 0, 1 and 2 pass and 3 does not; a cap of 0 shuts the
        // entry out. An entry without content is passed over.
        if (entry.popupContent is { } content
            && CounterPref.GetKeyCount(CounterPrefix + content.name) is var count
            && count < entry.maxDisplayCount)
        {
            AddCandidate(content, count);
        }
    }

    private void AddCandidate(PopupContent content, int count)
    {
        _todayPopups.Add((content, false, count));
        _totalPopupCount++;
    }

    private void SortTodayPopupsBasedOnDisplayCount()
    {
        // OrderBy is stable, so entries with equal counts stay in the order they were added:
        // story, event, shop, dated, then the rest.
        _todayPopups = [.. _todayPopups.OrderBy(entry => entry.Count)];
        _todayPopups.ForEach(entry => Log.Info($"SORT {entry.Content.name} - {entry.Count}"));
    }

    private void HandlePopupBackgroundSound()
    {
        // With three candidates and a limit of 2, the sound stops at 0 closed, is left alone at 1
        // and plays again at 2. With no candidates 0 equals 0, so it is played straight away.
        if (_currentPopupNumber == 0 && _totalPopupCount != 0)
        {
            startSceneSoundHandler.StopWelcomeSound?.Invoke();
        }

        if (_currentPopupNumber == _totalPopupCount || _currentPopupNumber >= _popupDisplayLimit)
        {
            startSceneSoundHandler.PlayWelcomeSound?.Invoke();
        }
    }

    private void ShowPopups()
    {
        var next = _todayPopups.FindIndex(entry => !entry.Shown);
        // Entries are taken from the front, so this index equals the number already scheduled.
        // With a limit of 2, indices 0 and 1 go ahead and 2 ends the run.
        if (next >= 0 && next < _popupDisplayLimit)
        {
            var (content, _, count) = _todayPopups[next];
            // Marked before the routine starts, so that the next call moves past it. A tuple read
            // from the list is a copy, hence the whole entry is written back.
            _todayPopups[next] = (content, true, count + 1);
            StartRoutine(ShowPopupWithDelay(content));
        }
    }

    private IEnumerator<Wait> ShowPopupWithDelay(PopupContent content)
    {
        yield return Wait.Seconds(_popupDisplayDelay);
        // The conditions are tested together on each frame, since one may fail again while another
        // is being waited for.
        while (PopupManager.IsAnyOpen || !isVillageOpen() || SettingPlayerPref.IsLocked)
        {
            yield return Wait.NextFrame;
        }

        Log.Info($"Show popup with delay << {content.name}");
        ShowPopup(content);
        // Set only after a showing, so the first announcement has no gap before it and later ones
        // wait half a second after a close.
        _popupDisplayDelay = GapSeconds;
    }

    private void ShowPopup(PopupContent content)
    {
        var presenter = GetPresenterTemplate(content.size).Instantiate(presenterParent);
        // The close is counted first, because the sound handler compares the new number with the
        // total and the limit.
        presenter.OnClose += (Action)CountShowingPopup + HandlePopupBackgroundSound + ShowPopups;
        presenter.Assign(content);
        presenter.Show();
        // Counted on opening, so an announcement that is never closed still uses up one of its
        // showings.
        Save(content.name);
    }
}
