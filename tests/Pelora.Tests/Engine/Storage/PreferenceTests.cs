using Pelora.Engine.Storage;

namespace Pelora.Tests.Engine.Storage;

public sealed class PreferenceTests : BareStage
{
    private readonly HandTimer _timer = new();
    private readonly List<string> _warnings = [];

    private string MainFile => PathOf("preferences.json");

    [Fact]
    public void Ints_and_strings_under_one_key_stay_apart_and_survive_a_quit()
    {
        Prefs.SetInt("key", 7);
        Prefs.SetString("key", "هفت");
        Prefs.SetInt("only int", 1);
        Prefs.SetInt("gone", 1);
        Prefs.SetString("gone", "too");
        Prefs.DeleteKey("gone");

        Relaunch();

        Assert.Equal((7, "هفت"), (Prefs.GetInt("key"), Prefs.GetString("key")));
        Assert.Equal(("none", 0), (Prefs.GetString("only int", "none"), Prefs.GetInt("KEY")));
        Assert.False(Prefs.HasKey("gone"));
    }

    [Fact]
    public void A_change_is_written_by_a_timer_within_two_seconds_that_later_changes_do_not_put_off()
    {
        using var store = OpenStore();
        store.SetInt("a", 1);
        store.SetInt("a", 2);

        Assert.InRange(Assert.Single(_timer.Settings).TotalSeconds, 0, 1.5);
        store.Save();
        Assert.Equal(TimeSpan.Zero, _timer.Settings[^1]);
        Assert.False(File.Exists(MainFile));

        _timer.Fire();
        using var afterKill = new PreferenceStore(Folder, _warnings.Add);
        Assert.Equal(2, afterKill.GetInt("a"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"a": 1""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": null, "strings": {}}""")]
    [InlineData("""{"ints": {"a": "text"}, "strings": {}}""")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Prefs.SetInt("a", 5);

        Relaunch(() => File.WriteAllText(MainFile, damage));

        Assert.Equal(5, Prefs.GetInt("a"));
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged"));
        Assert.Equal(LogType.Warning, Assert.Single(Logged).Type);
        Relaunch();
        Assert.Equal(5, Prefs.GetInt("a"));
    }

    [Fact]
    public void A_failing_disk_keeps_the_old_file_warns_once_and_is_tried_again()
    {
        using var store = OpenStore();
        store.SetInt("a", 1);
        _timer.Fire();
        var old = File.ReadAllText(MainFile);

        // A file in the folder's place refuses even root.
        Directory.Move(Folder, Folder + ".away");
        File.WriteAllText(Folder, "");
        store.SetInt("a", 2);
        _timer.Fire();
        _timer.Fire();
        File.Delete(Folder);
        Directory.Move(Folder + ".away", Folder);
        Assert.Equal((old, 2), (File.ReadAllText(MainFile), store.GetInt("a")));
        Assert.Single(_warnings);

        _timer.Fire();
        Assert.Equal(2, Prefs.GetInt("a"));
    }

    [Fact]
    public void A_file_that_is_being_replaced_is_whole_at_every_moment()
    {
        string[] versions = [new('a', 200_000), new('b', 100_000)];
        AtomicFile.Write(PathOf("file"), versions[0]);
        var writer = new Thread(() => Enumerable.Range(0, 30).ToList().ForEach(i => AtomicFile.Write(PathOf("file"), versions[i % 2])));
        var torn = 0;

        writer.Start();
        while (writer.IsAlive)
        {
            torn += versions.Contains(File.ReadAllText(PathOf("file"))) ? 0 : 1;
        }

        Assert.Equal(0, torn);
    }

    private PreferenceStore OpenStore() => new(Folder, _warnings.Add, _timer);

    private sealed class HandTimer : TimeProvider, ITimer
    {
        private TimerCallback? _callback;
        private bool _isSet;

        public List<TimeSpan> Settings { get; } = [];

        public void Fire()
        {
            Assert.True(_isSet, "No save is due.");
            _isSet = false;
            _callback!(null);
        }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            _callback = callback;
            return this;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Settings.Add(dueTime);
            return _isSet = true;
        }

        public void Dispose() => _isSet = false;

        public ValueTask DisposeAsync() => default;
    }
}
