/*
 * Checks where the key that protects the stored tokens lives: in the desktop's key store when one
 * answers, otherwise in a "keys" folder inside the data folder. SignIn launches the app against a
 * chosen bus and returns the saved credentials, and the tests then relaunch it with the store
 * present, gone, locked or silent and see whether the credentials can still be read. Keyring talks
 * to the store over D-Bus directly to lock and unlock it. Tests that need the real store call
 * RequireStore first.
 */
using Pelora.Engine.Storage;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Tokens;
using Tmds.DBus.Protocol;

namespace Pelora.Tests.Game.Net;

/// <summary>
/// Against the desktop's key store on the session bus, which the test command starts privately. The tests of this class run
/// one after another, and remove what they put in the store.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class KeyStoreTests : IDisposable
{
    private const string Village = "StartScene";
    private const string RingKey = "SECRETS_KEY_RING_ID";
    private const string InFolder = "stays in the data folder";
    private const string Avatar = "/Account/Child/update_avatar/";

    /// <summary>
    /// Null when the environment names no session bus; RequireStore turns that into a failed test.
    /// </summary>
    private static readonly string? Store = Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS");

    private readonly List<string> _rings = [];
    private TestApp? _app;

    private string KeyFolder => Path.Combine(_app!.DataFolder, "keys");

    public void Dispose()
    {
        // Entries are removed by application and ring id, so only what these tests stored is
        // deleted. The app may still be null here if RequireStore failed before SignIn ran.
        if (Store is not null && _rings.Count > 0)
        {
            using var store = SecretService.Connect(Store);
            _rings.ForEach(ring => store.Delete(new Dictionary<string, string> { ["application"] = "Pelora", ["ring"] = ring }));
        }

        _app?.Dispose();
    }

    [Fact]
    public void With_a_key_store_the_tokens_come_back_after_a_relaunch_and_a_copy_of_the_data_folder_cannot_read_them()
    {
        var tokens = SignIn(RequireStore());
        // No key folder means that the key went into the store.
        Assert.False(Directory.Exists(KeyFolder));

        _app!.Relaunch(Village);
        Assert.Equivalent(tokens, JwtPrefs.Credentials.LoadCredentials());
        Assert.DoesNotContain(_app.Log, entry => entry.Message.Contains(InFolder, StringComparison.Ordinal));
        _app.Quit();
        var files = Directory.GetFiles(_app.DataFolder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("masterKey", StringComparison.Ordinal));

        // The same data folder without the bus plays the part of a copy taken elsewhere: the
        // protected record is there, but its key is not.
        _app.KeyStoreBus = null;
        _app.Relaunch(TestApp.BlankScene);
        Assert.Null(JwtPrefs.Credentials.LoadCredentials());
    }

    [Fact]
    public void A_key_that_lies_in_the_data_folder_moves_into_the_key_store_without_signing_anyone_out()
    {
        var store = RequireStore();
        var tokens = SignIn(bus: null);
        Assert.NotEmpty(Directory.GetFiles(KeyFolder));

        _app!.KeyStoreBus = store;
        _app.Relaunch(TestApp.BlankScene);
        Assert.False(Directory.Exists(KeyFolder));
        Assert.True(_app.HasLogged("moved from the data folder into the key store"));
        Assert.Equivalent(tokens, JwtPrefs.Credentials.LoadCredentials());

        // The folder is gone by now, so this second start can get the key only from the store.
        _app.Relaunch(TestApp.BlankScene);
        Assert.Equivalent(tokens, JwtPrefs.Credentials.LoadCredentials());
    }

    [Fact]
    public void While_the_key_store_is_locked_the_tokens_are_neither_read_nor_lost_and_the_log_says_why()
    {
        var store = RequireStore();
        var tokens = SignIn(store);
        // Quitting first makes the next start fetch the key afresh and so meet the locked store.
        _app!.Quit();

        Keyring.Lock(store);
        try
        {
            _app.Relaunch(TestApp.BlankScene);
            Assert.Null(JwtPrefs.Credentials.LoadCredentials());
            Assert.True(_app.HasLogged("the key store is locked"));
            _app.Quit();
        }
        finally
        {
            // Runs even when a check fails, because the other tests use the same keyring and would
            // find it locked.
            Keyring.Unlock(store);
        }

        _app.Relaunch(TestApp.BlankScene);
        Assert.Equivalent(tokens, JwtPrefs.Credentials.LoadCredentials());
    }

    [Fact]
    public void A_key_store_that_never_answers_holds_up_no_frame_and_a_signed_request_waits_for_it_then_goes_with_the_folders_key()
    {
        // Signing in without a bus leaves the key in the folder, which is what the app must fall
        // back on later.
        var tokens = SignIn(bus: null);
        using var silent = new SilentBus();
        _app!.KeyStoreBus = silent.Address;
        // The silent bus never replies, so the app must be able to step its frames while that
        // question is still open.
        _app.WaitsForIo = false;

        // Into the usual scene, one frame only: the frames that follow are all stepped here, and are counted.
        _app.Relaunch();
        var replied = false;
        JwtContainer.Current.JwtExtensionRequestManager.UpdateAvatar("c1", "5", () => replied = true, _ => replied = true);

        // Only the app's clock gives the store up, so every frame until then falls while the store is being asked.
        Assert.True(SpinWait.SpinUntil(() => silent.Waiting > 0, TimeSpan.FromMinutes(1)), "The key store was never asked.");
        var frames = 0;
        // Steps to 0.1 seconds before the store's patience runs out, checking after each frame
        // that the question is still pending.
        for (; Clock.Real < ProtectedStorage.KeyStorePatience - 0.1; frames++)
        {
            _app.Step();
            Assert.True(silent.Waiting > 0, $"The key store was given up after {frames} frames.");
        }

        // The lower bound shows that frames really went by during the wait, and the upper one that
        // the clock moved on with them.
        Assert.InRange(frames, 30, 120);
        Assert.False(replied);
        // The request needs the token, and the token needs the key, so nothing may reach the
        // server yet.
        Assert.Empty(_app.Server.RequestsTo(Avatar));

        // Goes from 0.1 seconds before the limit to 0.1 after it, so the store is given up within
        // this wait.
        _app.Wait(0.2f);
        _app.WaitsForIo = true;
        _app.WaitUntil(() => replied, atMostSeconds: 1);
        Assert.Equal(0, silent.Waiting);
        // The header carries the token from the sign-in, which shows that the folder's key could
        // decrypt it and that the request was sent only once.
        Assert.Equal("Bearer " + tokens.AccessKey, Assert.Single(_app.Server.RequestsTo(Avatar)).Header("Authorization"));
        Assert.True(_app.HasLogged("No key store answers (no answer in time)"));
    }

    /// <summary>
    /// The cases are no bus at all, a path where nothing listens, and text that is no address; they
    /// must end alike.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    [InlineData("not an address")]
    public void Without_a_key_store_the_key_stays_in_a_folder_that_only_its_owner_can_read_and_the_log_says_so_once(string? bus)
    {
        var tokens = SignIn(bus);

        // Read, write and execute for the owner and nothing for group or others, which is mode
        // 700.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(KeyFolder));
        // Checked before the relaunch, so it covers one run of the app.
        Assert.Single(_app!.Log, entry => entry.Message.Contains(InFolder, StringComparison.Ordinal));
        _app.Relaunch(TestApp.BlankScene);
        Assert.Equivalent(tokens, JwtPrefs.Credentials.LoadCredentials());
    }

    private static string RequireStore()
    {
        Assert.True(Store is not null, "There is no session bus; `./run test` starts one with a key store.");
        try
        {
            // Connecting and closing at once is only a probe, so that a missing store fails with a
            // hint instead of an obscure error later.
            SecretService.Connect(Store).Dispose();
        }
        catch (KeyStoreException error)
        {
            Assert.Fail($"No key store answers on the session bus ({error.Message}); `./run test` starts one.");
        }

        return Store;
    }

    private JwtCredentials SignIn(string? bus)
    {
        _app = TestApp.Launch(Village, keyStoreBus: bus);
        _app.Tap("Profile");
        _app.SignIn();
        // Noted even when no bus is given, because a later relaunch may move this key into the
        // store, and Dispose must then find it.
        _rings.Add(Prefs.GetString(RingKey));
        return Assert.IsType<JwtCredentials>(JwtPrefs.Credentials.LoadCredentials());
    }

    /// <summary>Locks and unlocks the keyring that the test command starts, as a desktop does when it locks the screen.</summary>
    private static class Keyring
    {
        private const string Service = "org.freedesktop.secrets";

        // The password with which the test command creates its keyring.
        private const string Password = "pelora";

        public static void Lock(string bus) => WithDefault(bus, (connection, collection) =>
            Call(connection, "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "Lock", "ao", (ref writer) =>
                writer.WriteArray(new[] { new ObjectPath(collection) })));

        // The standard way would show a prompt; GNOME Keyring offers this one to its own tools and to tests.
        public static void Unlock(string bus) => WithDefault(bus, (connection, collection) =>
        {
            // The reply holds a variant and then the session's path. The variant is read only to
            // get past it, since values must be read in the order of the signature "vo".
            var session = Call(connection, "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "OpenSession", "sv",
                (ref writer) =>
                {
                    writer.WriteString("plain");
                    writer.WriteVariantString("");
                }, (ref reader) =>
                {
                    reader.ReadVariantValue();
                    return reader.ReadObjectPathAsString();
                });
            // The writes must follow the signature: the collection's path, then a structure of
            // session path, parameters, secret bytes and content type. The parameters stay empty
            // because a plain session encrypts nothing.
            Call(connection, "/org/freedesktop/secrets", "org.gnome.keyring.InternalUnsupportedGuiltRiddenInterface",
                "UnlockWithMasterPassword", "o(oayays)", (ref writer) =>
                {
                    writer.WriteObjectPath(collection);
                    writer.WriteStructureStart();
                    writer.WriteObjectPath(session);
                    writer.WriteArray(Array.Empty<byte>());
                    writer.WriteArray(System.Text.Encoding.UTF8.GetBytes(Password));
                    writer.WriteString("text/plain");
                });
        });

        /// <summary>
        /// Resolves the alias "default" to the path of the actual collection, which locking and
        /// unlocking need, and keeps the connection open until the action is done.
        /// </summary>
        private static void WithDefault(string bus, Action<DBusConnection, string> act)
        {
            using var connection = new DBusConnection(bus);
            Task.Run(async () => await connection.ConnectAsync()).Wait();
            var collection = Call(connection, "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "ReadAlias", "s",
                (ref writer) => writer.WriteString("default"), (ref reader) => reader.ReadObjectPathAsString());
            act(connection, collection);
        }

        /// <summary>
        /// For calls whose reply carries nothing of interest; the reader returns a dummy value to
        /// satisfy the generic overload.
        /// </summary>
        private static void Call(DBusConnection connection, string path, string @interface, string member, string signature, Write write) =>
            Call(connection, path, @interface, member, signature, write, (ref _) => true);

        private static T Call<T>(
            DBusConnection connection, string path, string @interface, string member, string signature, Write write, Read<T> read)
        {
            var writer = connection.GetMessageWriter();
            writer.WriteMethodCallHeader(Service, path, @interface, member, signature);
            write(ref writer);
            var message = writer.CreateMessage();
            writer.Dispose();
            // Running the call on the thread pool lets this method block for the result without a
            // deadlock on the test's synchronization context. The reply is read inside the
            // callback, so only the finished value leaves it.
            return Task.Run(() => connection.CallMethodAsync(message, (reply, _) =>
            {
                var reader = reply.GetBodyReader();
                return read(ref reader);
            }, null)).GetAwaiter().GetResult();
        }

        /// <summary>
        /// The writer is passed by reference so that what the callback writes advances the caller's
        /// own writer and not a copy; Action cannot express a ref parameter.
        /// </summary>
        private delegate void Write(ref MessageWriter writer);

        private delegate T Read<out T>(ref Reader reader);
    }
}
