using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Pelora.Engine.Storage;

/// <summary>
/// Encrypts secrets with a key that is made on this machine and that only this user can read: kept in the desktop's key
/// store where one runs, otherwise in the data folder. The key store is asked beside the first frames, never on them.
/// </summary>
public static class ProtectedStorage
{
    /// <summary>Seconds of the engine's real clock that the key store has, from the start, to hand over the key.</summary>
    public const float KeyStorePatience = 2;

    private const string Purpose = "secrets";
    private const string RingKey = "SECRETS_KEY_RING_ID";

    /// <summary>Done, on the main thread, once secrets can be read without waiting for the key store.</summary>
    public static Task Ready => RunState.Find<Search>()?.Ready ?? Task.CompletedTask;

    private static string KeyFolder => DataFolder.PathOf("keys");

    private static IDataProtector Protector => RunState.Find<IDataProtector>() ?? Open(RunState.Find<Search>()?.Finish());

    /// <summary>
    /// Starts looking for the key off the main thread where there is a key store to ask; call as the app starts. What is
    /// still unanswered after <see cref="KeyStorePatience"/> is given up, and the key in the data folder serves the run.
    /// </summary>
    public static void Start()
    {
        if (Runtime.Current.Options.KeyStoreBus is { } bus && RunState.Find<IDataProtector>() is null && RunState.Find<Search>() is null)
        {
            RunState.Set(new Search(KeyFolder, bus, RingId()));
        }
    }

    /// <summary>Never fails: a damaged key is replaced, and if the disk takes no new one, a key in memory serves this run.</summary>
    public static string Protect(string text) =>
        TryProtect(() => Protector, text)
        ?? TryProtect(ReplaceKeys, text)
        ?? RunState.Set(new EphemeralDataProtectionProvider().CreateProtector(Purpose)).Protect(text);

    /// <summary>False for a text that was changed, was never protected, or whose key is gone.</summary>
    public static bool TryUnprotect(string protectedText, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = Protector.Unprotect(protectedText);
            return true;
        }
        catch (Exception error) when (IsKeyFault(error))
        {
            text = null;
            return false;
        }
    }

    private static bool IsKeyFault(Exception error) => error is CryptographicException || DiskFault.Is(error);

    private static string? TryProtect(Func<IDataProtector> protector, string text)
    {
        try
        {
            return protector().Protect(text);
        }
        catch (Exception error) when (IsKeyFault(error))
        {
            Log.Warning($"The key for secrets cannot be used: {error.GetBaseException().Message}");
            return null;
        }
    }

    /// <summary>Takes what a search found or, with none, opens the ring here; on the main thread.</summary>
    private static IDataProtector Open(Opened? found)
    {
        var (ring, protector) = found ?? Opened.Of(new KeyRing(KeyFolder, Runtime.Current.Options.KeyStoreBus, RingId(), default));
        ring.Settle();
        RunState.Set(ring);
        return RunState.Set(protector);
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

    // One unreadable key makes the whole ring unreadable, so the others protect nothing any more.
    private static IDataProtector ReplaceKeys()
    {
        if (RunState.Find<KeyRing>() is null)
        {
            _ = Protector;
        }

        var ring = RunState.Get<KeyRing>();
        ring.Clear();
        return RunState.Set(CreateProtector(ring));
    }

    private static IDataProtector CreateProtector(KeyRing ring) =>
        DataProtectionProvider.Create(new DirectoryInfo(ring.Folder), builder =>
        {
            // Without a name the keys are tied to the program's path, and moving the app would sign the parent out.
            builder.SetApplicationName("Pelora");
            builder.AddKeyManagementOptions(options => options.XmlRepository = ring);
            if (OperatingSystem.IsWindows())
            {
                builder.ProtectKeysWithDpapi();
            }
        }).CreateProtector(Purpose);

    /// <summary>A ring and its protector, which has read the ring's keys and made one if it held none.</summary>
    private sealed record Opened(KeyRing Ring, IDataProtector Protector)
    {
        public static Opened Of(KeyRing ring)
        {
            var protector = CreateProtector(ring);
            try
            {
                protector.Protect([]);
            }
            catch (Exception error) when (IsKeyFault(error))
            {
                // Left for the first secret to find, which replaces a damaged key.
            }

            return new Opened(ring, protector);
        }
    }

    /// <summary>The ring opened off the main thread, which gives up on the store at the deadline, at quit, or when a secret is wanted at once.</summary>
    private sealed class Search : IDisposable
    {
        private readonly CancellationTokenSource _giveUp = new();
        private readonly TaskCompletionSource<Opened> _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private bool _isTaken;

        public Search(string folder, string bus, string ringId)
        {
            var opening = Io.Run(token =>
            {
                using var either = CancellationTokenSource.CreateLinkedTokenSource(token, _giveUp.Token);
                try
                {
                    _opened.SetResult(Opened.Of(new KeyRing(folder, bus, ringId, either.Token)));
                }
                catch (Exception error)
                {
                    _opened.SetException(error);
                }

                return Task.FromResult(true);
            }, KeyStorePatience);
            Ready = Settle(opening);
        }

        public Task Ready { get; }

        /// <summary>What was found; if the search is still on, it gives up on the store and waits only for the folder.</summary>
        public Opened? Finish()
        {
            if (_isTaken)
            {
                return null;
            }

            _isTaken = true;
            _giveUp.Cancel();
            return _opened.Task.GetAwaiter().GetResult();
        }

        /// <summary>At quit: gives up on the store, and closes a ring that nothing took.</summary>
        public void Dispose()
        {
            _giveUp.Cancel();
            var ended = _opened.Task.ContinueWith(_ => { }, TaskScheduler.Default);
            if (!_isTaken && ended.Wait(TimeSpan.FromSeconds(2)) && _opened.Task.IsCompletedSuccessfully)
            {
                _opened.Task.Result.Ring.Dispose();
            }
        }

        private async Task Settle(Task opening)
        {
            await opening;
            if (!_isTaken && RunState.Find<IDataProtector>() is null)
            {
                Open(Finish());
            }
        }
    }
}
