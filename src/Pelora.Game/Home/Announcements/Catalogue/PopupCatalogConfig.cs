using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>The downloaded catalogue of announcements.</summary>
public sealed class PopupCatalogConfig
{
    /// <summary>The most announcements that one visit to the village shows.</summary>
    public int popupDisplayLimit;
    public List<PopupSchedule> schedules = [];
    public List<PopupRule> rules = [];

    /// <summary>Announces both a new story and a new event.</summary>
    public PopupContent? newEventInZenthornPopup;
    public PopupContent? newEventInShopPopup;

    public List<PopupSchedule> GetPopup(DateTime day) =>
        schedules.FindAll(schedule => DateWindow.Covers(schedule.startTime, schedule.endTime, day));

    public List<PopupRule> GetPopup() => rules.FindAll(rule => rule.conditionSet.TrueForAll(condition => condition.IsTrue()));
}
