/*
 * Checks the typed wrappers over the Prefs key store for flags, counters, parent settings and
 * JSON. Writing through a wrapper and reading the raw key, or the reverse, pins down the stored
 * form: two calls for Enter leave 2 under PlayCount_Enter.
 */
using Pelora.Engine.Storage;
using Pelora.Game.Core.Preferences;

namespace Pelora.Tests.Game.Core;

public sealed class PreferenceFacadeTests : BareStage
{
    [Fact]
    public void Only_a_stored_one_is_true_and_counters_grow_under_their_prefix()
    {
        Prefs.SetInt("two", 2);
        PlayerPrefsBool.SetBool("on", true);
        CounterPref.AddKeyCount("Enter");
        CounterPref.AddKeyCount("Enter");

        Assert.Equal((false, 1), (PlayerPrefsBool.GetBool("two"), Prefs.GetInt("on")));
        Assert.Equal((2, 2), (CounterPref.GetKeyCount("Enter"), Prefs.GetInt("PlayCount_Enter")));
    }

    [Fact]
    public void No_two_parent_settings_share_a_key()
    {
        var settings = typeof(SettingPlayerPref).GetProperties().Where(property => property.CanWrite).ToList();
        foreach (var setting in settings)
        {
            Prefs.DeleteAll();
            // The type of the default picks a marker: true, 1 or "set". With one setting written
            // into an empty store, another that reads back a marker shares its key and makes
            // Single fail. A default that equals a marker would fail here too.
            object value = setting.GetValue(null) switch { bool => true, int => 1, _ => "set" };
            setting.SetValue(null, value);

            Assert.Equal(setting, Assert.Single(settings, other => other.GetValue(null) is true or 1 or "set"));
        }
    }

    [Fact]
    public void Json_is_compact_without_null_members()
    {
        JsonPrefs.Write("pair", new Pair("قصه", null));

        Assert.Equal("""{"First":"قصه"}""", Prefs.GetString("pair"));
        Assert.Equal(new Pair("قصه", null), JsonPrefs.Read<Pair>("pair"));
    }

    /// <summary>
    /// Empty text and a literal null pass silently. Text that cannot be read as a list, whether cut
    /// short or an object, also gives the empty default but logs one warning.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("[\"cut", 1)]
    [InlineData("{}", 1)]
    public void Missing_or_unreadable_json_reads_as_the_empty_default(string stored, int warnings)
    {
        Prefs.SetString(MainPrefs.PassedEventsKey, stored);

        Assert.Empty(MainPrefs.PassedEventsNames);
        Assert.Equal(warnings, Logged.Count);
    }

    private sealed record Pair(string First, string? Second);
}
