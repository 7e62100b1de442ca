/*
 * Holds the announcements read from JSON and picks those that are due: GetPopup with a day filters
 * the schedules, and without one filters the rules. Display limits are only stored here, not
 * applied.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>The downloaded catalogue of announcements.</summary>
public sealed class PopupCatalogConfig : IJsonOnDeserialized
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

    /// <summary>
    /// A rule with no conditions always passes.
    /// </summary>
    public List<PopupRule> GetPopup() => rules.FindAll(rule => rule.conditionSet.TrueForAll(condition => condition.IsTrue()));

    void IJsonOnDeserialized.OnDeserialized()
    {
        // JSON can put null into lists declared non-null. The order matters: the rules are checked
        // for nulls before their condition sets are read.
        if (HasGap(schedules) || HasGap(rules) || rules.Exists(rule => HasGap(rule.conditionSet)))
        {
            throw new JsonException("The catalogue has a null in place of a list or of one of its entries.");
        }
    }

    private static bool HasGap(IEnumerable<object?>? list) => list is null || list.Contains(null);
}
