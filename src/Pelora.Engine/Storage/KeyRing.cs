using System.Text;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Microsoft.Extensions.Logging.Abstractions;

namespace Pelora.Engine.Storage;

/// <summary>
/// Where the keys for secrets are kept: in the desktop's key store when one answers, so that a copy of the data folder is no
/// copy of the tokens; otherwise in a folder that only this user can read. The store is asked for its keys once, as the ring
/// opens, which may be off the main thread; keys found in the folder then move into it. A store that is locked, refuses or
/// goes away leaves the folder in charge, and the log says so.
/// </summary>
internal sealed class KeyRing : IXmlRepository, IDisposable
{
    private const string Label = "Pelora: the key to its sign-in";

    private readonly string _folder;
    private readonly Dictionary<string, string> _ring;
    private readonly List<XElement> _stored = [];
    private List<LogEntry>? _notes = [];
    private CancellationToken _giveUp;
    private SecretService? _store;

    /// <summary>Opens the ring, touching nothing of the engine, so that any thread may; then call <see cref="Settle"/>.</summary>
    /// <param name="storeAddress">The bus of the desktop's key store, if there is one.</param>
    /// <param name="ringId">Which of the store's items are this data folder's.</param>
    /// <param name="giveUp">Ends every wait for the store until the ring has settled.</param>
    public KeyRing(string folder, string? storeAddress, string ringId, CancellationToken giveUp)
    {
        _folder = folder;
        _ring = new() { ["application"] = "Pelora", ["ring"] = ringId };
        _giveUp = giveUp;
        _store = Connect(storeAddress);
        _stored.AddRange(StoreElements());
        if (_store is not null && FileElements().Count > 0)
        {
            MoveIntoStore();
        }
    }

    /// <summary>Where the keys lie that the store does not hold.</summary>
    public string Folder => _folder;

    /// <summary>Whether the keys go to the desktop's key store.</summary>
    public bool UsesStore => _store is not null;

    /// <summary>On the main thread, once opened: logs what the opening found, and gives later questions to the store 5 s each.</summary>
    public void Settle()
    {
        _giveUp = default;
        var notes = _notes ?? [];
        _notes = null;
        notes.ForEach(Write);
    }

    public IReadOnlyCollection<XElement> GetAllElements()
    {
        var stored = _stored.Select(IdOf).ToHashSet();
        return [.. _stored, .. FileElements().Where(element => !stored.Contains(IdOf(element)))];
    }

    public void StoreElement(XElement element, string friendlyName)
    {
        if (!TryStore(element))
        {
            File(element, friendlyName);
        }
    }

    /// <summary>Forgets every key, for a ring that has been damaged.</summary>
    public void Clear()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }

        _stored.Clear();
        Attempt(store =>
        {
            store.Delete(_ring, _giveUp);
            return store;
        }, "cannot let the old keys go");
    }

    public void Dispose() => _store?.Dispose();

    private SecretService? Connect(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Note(LogType.Log, "No key store runs on this desktop, so the key to the sign-in stays in the data folder, readable only by this user.");
            return null;
        }

        try
        {
            return SecretService.Connect(address, _giveUp);
        }
        catch (KeyStoreException error)
        {
            Note(LogType.Log, $"No key store answers ({error.Message}), so the key to the sign-in stays in the data folder, readable only by this user.");
            return null;
        }
    }

    private static void Write(LogEntry note)
    {
        if (note.Type == LogType.Warning)
        {
            Log.Warning(note.Message);
        }
        else
        {
            Log.Info(note.Message);
        }
    }

    /// <summary>Logs at once on a ring that has settled; before, the note waits, since the log is the main thread's.</summary>
    private void Note(LogType type, string message)
    {
        if (_notes is { } notes)
        {
            notes.Add(new LogEntry(type, message));
        }
        else
        {
            Write(new LogEntry(type, message));
        }
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    private Dictionary<string, string> AttributesOf(XElement element) => new(_ring) { ["key"] = IdOf(element) ?? Guid.NewGuid().ToString() };

    private XElement? Parse(string xml)
    {
        try
        {
            return XElement.Parse(xml);
        }
        catch (XmlException error)
        {
            Note(LogType.Warning, $"A key in the key store cannot be read: {error.Message}");
            return null;
        }
    }

    private List<XElement> StoreElements() =>
        Attempt(store => store.Find(_ring, _giveUp), "cannot be read")?.Select(secret => Parse(Encoding.UTF8.GetString(secret)))
            .OfType<XElement>().ToList() ?? [];

    private bool TryStore(XElement element)
    {
        var stored = Attempt(store =>
        {
            store.Store(Label, AttributesOf(element), Encoding.UTF8.GetBytes(element.ToString(SaveOptions.DisableFormatting)), _giveUp);
            return element;
        }, "does not take the key");
        if (stored is not null)
        {
            _stored.Add(stored);
        }

        return stored is not null;
    }

    private void MoveIntoStore()
    {
        var stored = _stored.Select(IdOf).ToHashSet();
        if (!UsesStore || !FileElements().Where(element => !stored.Contains(IdOf(element))).All(TryStore))
        {
            return;
        }

        // Only what the store gives back counts as moved.
        var kept = StoreElements();
        if (!UsesStore)
        {
            return;
        }

        _stored.Clear();
        _stored.AddRange(kept);
        var keptIds = kept.Select(IdOf).ToHashSet();
        if (FileElements().All(element => keptIds.Contains(IdOf(element))))
        {
            Directory.Delete(_folder, recursive: true);
            Note(LogType.Log, "The key to the sign-in has moved from the data folder into the key store.");
        }
    }

    /// <summary>Asks the store; if it fails, logs why, leaves the folder in charge for the rest of the run, and gives null.</summary>
    private T? Attempt<T>(Func<SecretService, T> ask, string failure)
        where T : class
    {
        if (_store is not { } store)
        {
            return null;
        }

        try
        {
            return ask(store);
        }
        catch (KeyStoreException error)
        {
            Note(LogType.Warning, $"The key store {failure} ({error.Message}); until the next start the key to the sign-in is kept in the data folder.");
            store.Dispose();
            _store = null;
            return null;
        }
    }

    private List<XElement> FileElements() =>
        Directory.Exists(_folder) ? [.. new FileSystemXmlRepository(new DirectoryInfo(_folder), NullLoggerFactory.Instance).GetAllElements()] : [];

    private void File(XElement element, string friendlyName) =>
        new FileSystemXmlRepository(OwnerOnly.CreateFolder(_folder), NullLoggerFactory.Instance).StoreElement(element, friendlyName);
}
