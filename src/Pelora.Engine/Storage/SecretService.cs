using Tmds.DBus.Protocol;

namespace Pelora.Engine.Storage;

/// <summary>
/// The desktop's key store (GNOME Keyring, KWallet, KeePassXC and the like) through the freedesktop Secret Service on the
/// session bus. It never asks the desktop to show a password prompt: a child may be at the keyboard, so a store that would
/// need one counts as locked. Each answer is waited for until the caller's token gives up, or without one for 5 s.
/// </summary>
public sealed class SecretService : IDisposable
{
    private const string Bus = "org.freedesktop.secrets";
    private const string ServicePath = "/org/freedesktop/secrets";
    private const string Service = "org.freedesktop.Secret.Service";
    private const string NoPrompt = "/";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly DBusConnection _connection;
    private readonly string _session;

    private SecretService(DBusConnection connection, string session)
    {
        _connection = connection;
        _session = session;
    }

    /// <summary>The store on the bus at that address.</summary>
    /// <exception cref="KeyStoreException">No bus, no store on it, or no answer before <paramref name="giveUp"/>.</exception>
    public static SecretService Connect(string address, CancellationToken giveUp = default)
    {
        var connection = new DBusConnection(address);
        try
        {
            Call(connection.ConnectAsync().AsTask(), giveUp);

            // Plain transfer is the algorithm every store offers; the session bus is this user's alone.
            var session = Call(connection, giveUp, ServicePath, Service, "OpenSession", "sv", (ref writer) =>
            {
                writer.WriteString("plain");
                writer.WriteVariantString("");
            }, (ref reader) =>
            {
                reader.ReadVariantValue();
                return reader.ReadObjectPathAsString();
            });
            return new SecretService(connection, session);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The secrets of the items that carry all the attributes.</summary>
    /// <exception cref="KeyStoreException">The store is locked, refuses or has gone.</exception>
    public List<byte[]> Find(IReadOnlyDictionary<string, string> attributes, CancellationToken giveUp = default)
    {
        var (unlocked, locked) = Search(attributes, giveUp);
        if (locked.Length > 0)
        {
            throw new KeyStoreException("the key store is locked");
        }

        if (unlocked.Length == 0)
        {
            return [];
        }

        return Call(giveUp, ServicePath, Service, "GetSecrets", "aoo", (ref writer) =>
        {
            writer.WriteArray(unlocked.Select(path => new ObjectPath(path)).ToArray());
            writer.WriteObjectPath(_session);
        }, (ref reader) =>
        {
            List<byte[]> secrets = [];
            var end = reader.ReadDictionaryStart();
            while (reader.HasNext(end))
            {
                reader.AlignStruct();
                reader.ReadObjectPath();
                reader.AlignStruct();
                reader.ReadObjectPath();
                reader.ReadArrayOfByte();
                secrets.Add(reader.ReadArrayOfByte());
                reader.ReadString();
            }

            return secrets;
        });
    }

    /// <summary>Keeps the secret in the default collection, replacing an item with the same attributes.</summary>
    /// <exception cref="KeyStoreException">The store is locked, refuses or has gone.</exception>
    public void Store(string label, IReadOnlyDictionary<string, string> attributes, byte[] secret, CancellationToken giveUp = default)
    {
        var collection = Call(giveUp, ServicePath, Service, "ReadAlias", "s", (ref writer) => writer.WriteString("default"),
            (ref reader) => reader.ReadObjectPathAsString());
        if (collection == NoPrompt)
        {
            throw new KeyStoreException("the key store has no default collection");
        }

        var prompt = Call(giveUp, collection, "org.freedesktop.Secret.Collection", "CreateItem", "a{sv}(oayays)b", (ref writer) =>
        {
            writer.WriteDictionary(new Dictionary<string, VariantValue>
            {
                ["org.freedesktop.Secret.Item.Label"] = label,
                ["org.freedesktop.Secret.Item.Attributes"] = new Dict<string, string>(attributes.ToDictionary()),
            });
            writer.WriteStructureStart();
            writer.WriteObjectPath(_session);
            writer.WriteArray(Array.Empty<byte>());
            writer.WriteArray(secret);
            writer.WriteString("text/xml");
            writer.WriteBool(true);
        }, (ref reader) =>
        {
            reader.ReadObjectPath();
            return reader.ReadObjectPathAsString();
        });
        if (prompt != NoPrompt)
        {
            Dismiss(prompt, giveUp);
            throw new KeyStoreException("the key store wants a password before it takes a key");
        }
    }

    /// <summary>Removes every item that carries all the attributes.</summary>
    /// <exception cref="KeyStoreException">The store is locked, refuses or has gone.</exception>
    public void Delete(IReadOnlyDictionary<string, string> attributes, CancellationToken giveUp = default)
    {
        var (unlocked, locked) = Search(attributes, giveUp);
        foreach (var item in unlocked.Concat(locked))
        {
            var prompt = Call(giveUp, item, "org.freedesktop.Secret.Item", "Delete", null, null, (ref reader) => reader.ReadObjectPathAsString());
            if (prompt != NoPrompt)
            {
                Dismiss(prompt, giveUp);
                throw new KeyStoreException("the key store wants a password before it lets a key go");
            }
        }
    }

    public void Dispose() => _connection.Dispose();

    private static T Call<T>(Task<T> task, CancellationToken giveUp)
    {
        try
        {
            return (giveUp.CanBeCanceled ? task.WaitAsync(giveUp) : task.WaitAsync(Patience)).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException error)
        {
            throw new KeyStoreException("no answer in time", error);
        }
        // Whatever a store or an odd address does, the app is only to fall back on the data folder.
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException or IOException or ObjectDisposedException
            or ArgumentException or FormatException or NotSupportedException or InvalidOperationException)
        {
            throw new KeyStoreException(error.Message, error);
        }
    }

    private static void Call(Task task, CancellationToken giveUp) => Call(Finished(task), giveUp);

    private static async Task<bool> Finished(Task task)
    {
        await task.ConfigureAwait(false);
        return true;
    }

    private static T Call<T>(
        DBusConnection connection,
        CancellationToken giveUp,
        string path,
        string @interface,
        string member,
        string? signature,
        Write? write,
        Read<T> read)
    {
        MessageBuffer message;
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(Bus, path, @interface, member, signature);
            write?.Invoke(ref writer);
            message = writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }

        // Off the main thread, so that no reply waits for the frame that is waiting for it.
        return Call(Task.Run(() => connection.CallMethodAsync(message, (m, _) =>
        {
            var reader = m.GetBodyReader();
            return read(ref reader);
        }, null)), giveUp);
    }

    private (string[] Unlocked, string[] Locked) Search(IReadOnlyDictionary<string, string> attributes, CancellationToken giveUp) =>
        Call(giveUp, ServicePath, Service, "SearchItems", "a{ss}", (ref writer) =>
        {
            var dictionary = writer.WriteDictionaryStart();
            foreach (var (name, value) in attributes)
            {
                writer.WriteDictionaryEntryStart();
                writer.WriteString(name);
                writer.WriteString(value);
            }

            writer.WriteDictionaryEnd(dictionary);
        }, (ref reader) => (reader.ReadArrayOfObjectPath().Select(path => path.ToString()).ToArray(),
            reader.ReadArrayOfObjectPath().Select(path => path.ToString()).ToArray()));

    private T Call<T>(
        CancellationToken giveUp, string path, string @interface, string member, string? signature, Write? write, Read<T> read) =>
        Call(_connection, giveUp, path, @interface, member, signature, write, read);

    private void Dismiss(string prompt, CancellationToken giveUp)
    {
        try
        {
            Call(giveUp, prompt, "org.freedesktop.Secret.Prompt", "Dismiss", null, null, (ref _) => true);
        }
        catch (KeyStoreException)
        {
            // The refusal stands either way.
        }
    }

    private delegate void Write(ref MessageWriter writer);

    private delegate T Read<out T>(ref Reader reader);
}

/// <summary>The desktop's key store cannot be reached, is locked, or refuses.</summary>
public sealed class KeyStoreException(string message, Exception? inner = null) : Exception(message, inner);
