namespace Pelora.Engine.Storage;

/// <summary>Ints and strings by key, kept apart, and written to disk off the main thread soon after each change.</summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(1);

    // The main thread only ever takes the first lock, which is never held while the disk works.
    private readonly Lock _valuesGate = new();
    private readonly Lock _diskGate = new();
    private readonly PreferenceFile _file;
    private readonly PreferenceValues _values;
    private readonly Action<string> _warn;
    private readonly ITimer _saveTimer;
    private bool _unsaved;
    private bool _diskIsFailing;

    /// <param name="warn">Told of trouble with the disk, on any thread.</param>
    /// <param name="time">Paces the saving. Real time by default, so that a stalled frame loop cannot delay it.</param>
    public PreferenceStore(string folder, Action<string> warn, TimeProvider? time = null)
    {
        _warn = warn;
        _file = new PreferenceFile(folder, warn);
        _values = _file.Read();
        time ??= TimeProvider.System;
        _saveTimer = time.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public int GetInt(string key, int defaultValue = 0) => _values.Ints.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.Strings.GetValueOrDefault(key) ?? defaultValue;

    public bool HasKey(string key) => _values.Ints.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetString(string key, string value) => Set(_values.Strings, key, value);

    /// <summary>Removes both the int and the string under the key.</summary>
    public void DeleteKey(string key)
    {
        lock (_valuesGate)
        {
            if (_values.Ints.Remove(key) | _values.Strings.Remove(key))
            {
                MarkUnsaved();
            }
        }
    }

    public void DeleteAll()
    {
        lock (_valuesGate)
        {
            _values.Ints.Clear();
            _values.Strings.Clear();
            MarkUnsaved();
        }
    }

    /// <summary>Starts writing now, without waiting for the disk.</summary>
    public void Save() => _saveTimer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);

    /// <summary>Writes what is unsaved and waits for it.</summary>
    public void Dispose()
    {
        _saveTimer.Dispose();
        Flush();
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var current) && EqualityComparer<T>.Default.Equals(current, value))
        {
            return;
        }

        lock (_valuesGate)
        {
            table[key] = value;
            MarkUnsaved();
        }
    }

    // Only the first change starts the timer, or a steady stream of changes would put the save off for ever.
    private void MarkUnsaved()
    {
        if (!_unsaved)
        {
            _saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
        }

        _unsaved = true;
    }

    private void Flush()
    {
        lock (_diskGate)
        {
            if (TakeUnsaved() is not { } values)
            {
                return;
            }

            try
            {
                _file.Write(values);
                _diskIsFailing = false;
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
                RetryLater(error);
            }
        }
    }

    private PreferenceValues? TakeUnsaved()
    {
        lock (_valuesGate)
        {
            var values = _unsaved ? _values.Copy() : null;
            _unsaved = false;
            return values;
        }
    }

    private void RetryLater(Exception error)
    {
        if (!_diskIsFailing)
        {
            _warn($"The preferences could not be saved: {error.Message}");
        }

        _diskIsFailing = true;
        lock (_valuesGate)
        {
            MarkUnsaved();
        }
    }
}
