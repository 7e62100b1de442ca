using System.Text;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Microsoft.Extensions.Logging.Abstractions;

namespace Pelora.Engine.Storage;

/// <summary>
/// Where the keys for secrets are kept: in the desktop's key store when one answers, so that a copy of the data folder is no
/// copy of the tokens; otherwise in a folder that only this user can read. Keys found in that folder move into the store.
/// A store that is locked, refuses or goes away leaves the folder in charge, and the log says so.
/// </summary>
internal sealed class KeyRing : IXmlRepository, IDisposable
{
    private const string RingKey = "SECRETS_KEY_RING_ID";
    private const string Label = "Pelora: the key to its sign-in";

    private readonly string _folder;
    private readonly Dictionary<string, string> _ring;
    private SecretService? _store;

    /// <param name="storeAddress">The bus of the desktop's key store, if there is one.</param>
    public KeyRing(string folder, string? storeAddress)
    {
        _folder = folder;
        _ring = new() { ["application"] = "Pelora", ["ring"] = RingId() };
        _store = Connect(storeAddress);
        if (_store is not null && FileElements().Count > 0)
        {
            MoveIntoStore();
        }
    }

    /// <summary>Whether the keys go to the desktop's key store.</summary>
    public bool UsesStore => _store is not null;

    public IReadOnlyCollection<XElement> GetAllElements() => [.. StoreElements(), .. FileElements()];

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

        Attempt(store =>
        {
            store.Delete(_ring);
            return store;
        }, "cannot let the old keys go");
    }

    public void Dispose() => _store?.Dispose();

    private static SecretService? Connect(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Info("No key store runs on this desktop, so the key to the sign-in stays in the data folder, readable only by this user.");
            return null;
        }

        try
        {
            return SecretService.Connect(address);
        }
        catch (KeyStoreException error)
        {
            Log.Info($"No key store answers ({error.Message}), so the key to the sign-in stays in the data folder, readable only by this user.");
            return null;
        }
    }

    // The ring's name lies next to what it protects, which is harmless: it is no key, only which of the store's items to use.
    private static string RingId()
    {
        var id = Prefs.GetString(RingKey);
        if (id == "")
        {
            id = Guid.NewGuid().ToString("N");
            Prefs.SetString(RingKey, id);
            Prefs.Save();
        }

        return id;
    }

    private static XElement? Parse(string xml)
    {
        try
        {
            return XElement.Parse(xml);
        }
        catch (XmlException error)
        {
            Log.Warning($"A key in the key store cannot be read: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, string> AttributesOf(XElement element) =>
        new(_ring) { ["key"] = element.Attribute("id")?.Value ?? Guid.NewGuid().ToString() };

    private List<XElement> StoreElements() =>
        Attempt(store => store.Find(_ring), "cannot be read")?.Select(secret => Parse(Encoding.UTF8.GetString(secret)))
            .OfType<XElement>().ToList() ?? [];

    private bool TryStore(XElement element) =>
        Attempt(store =>
        {
            store.Store(Label, AttributesOf(element), Encoding.UTF8.GetBytes(element.ToString(SaveOptions.DisableFormatting)));
            return element;
        }, "does not take the key") is not null;

    private void MoveIntoStore()
    {
        var stored = StoreElements().Select(element => element.Attribute("id")?.Value).ToHashSet();
        if (!UsesStore || !FileElements().Where(element => !stored.Contains(element.Attribute("id")?.Value)).All(TryStore))
        {
            return;
        }

        // Only what the store gives back counts as moved.
        var kept = StoreElements().Select(element => element.Attribute("id")?.Value).ToHashSet();
        if (UsesStore && FileElements().All(element => kept.Contains(element.Attribute("id")?.Value)))
        {
            Directory.Delete(_folder, recursive: true);
            Log.Info("The key to the sign-in has moved from the data folder into the key store.");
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
            Log.Warning($"The key store {failure} ({error.Message}); until the next start the key to the sign-in is kept in the data folder.");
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
