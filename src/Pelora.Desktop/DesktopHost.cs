using System.Runtime.InteropServices;
using Pelora.Engine.Services;
using Pelora.Engine.Storage;
using Pelora.Game;
using Pelora.Game.Core.Settings;
using Pelora.LocalServer;
using Tmds.DBus.Protocol;

namespace Pelora.Desktop;

/// <summary>The app on the desktop: its data folder, window, engine and, when no backend is named, its local server.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly Stack<IDisposable> _owned = [];

    /// <exception cref="StartupException">The options, the settings, the data folder or the display will not do.</exception>
    public DesktopHost(CommandLine options)
    {
        try
        {
            var silentBus = SessionBus.LeaveOutIfSilent();
            var settings = Attempt(() => BuildSettings.Load(options.SettingsFile));
            Own(Attempt(() => DataFolder.Lock(options.DataFolder)));
            var server = settings.NeedsLocalServer ? Own(StartLocalServer(options, settings)) : null;

            Runtime = Own(new Runtime(new RuntimeOptions(options.DataFolder) { IsLive = true, KeyStoreBus = DBusAddress.Session }));
            LogFile.Start();
            if (silentBus is not null)
            {
                Log.Warning(silentBus);
            }

            (server is null ? settings : Connect(server, settings)).Install();
            PeloraApp.Install(OpenLink);
            RequireScene(options.Scene);

            // The window is the engine's to close, after the quit callbacks and the services that came later.
            Window = RunState.Set(new Window(options.IsFullscreen));
            Log.Info(Window.UsesGl ? "Drawing with OpenGL." : "No hardware OpenGL; drawing in memory.");
            Window.SetIcon(Sprite.Load("Shared/logo"));
            AudioDevice.Connect();
            Loop = new FrameLoop(Runtime, Window);
            Notifications.Current.Presenter = DesktopNotifier.Show;
            QuitOn(PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP);
            PeloraApp.Start(new LaunchOptions { Scene = options.Scene, IsDebug = options.IsDebug });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public Window Window { get; }

    public FrameLoop Loop { get; }

    /// <summary>Plays until the app quits, its window is closed or a signal asks it to end.</summary>
    public static void Run(CommandLine options)
    {
        using var host = new DesktopHost(options);
        while (!host.Runtime.IsQuitRequested)
        {
            host.Loop.Step();
        }
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
        {
            owned.Dispose();
        }
    }

    private static T Attempt<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new StartupException(error.Message);
        }
    }

    private static LocalBackend StartLocalServer(CommandLine options, BuildSettings settings) => LocalBackend.Start(new LocalBackendOptions
    {
        DataFolder = Path.Combine(options.DataFolder, "server"),
        ContentFolder = AssetFolder.ServedContent,
        SmsSender = settings.SmsSender,
    });

    private static BuildSettings Connect(LocalBackend server, BuildSettings settings)
    {
        var inbox = new SmsInbox();
        server.SmsSent += sms => inbox.Post(sms.Sender, sms.Body);

        // Should the server fail to start, the reason is logged and the app plays on as if offline.
        server.Started.Forget();
        return settings.WithLocalServer(server.Address);
    }

    private static void RequireScene(string? scene)
    {
        if (scene is not null && !Resources.HasScene(scene))
        {
            throw new StartupException($"There is no scene '{scene}'. The scenes are: {string.Join(", ", Resources.SceneNames.Order())}.");
        }
    }

    private static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
        }
    }

    private void QuitOn(params PosixSignal[] signals)
    {
        // Held to the end of the process, so that a second signal cannot cut the saving short.
        foreach (var signal in signals)
        {
            GCHandle.Alloc(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Runtime.MainThread.Post(Runtime.Quit);
            }));
        }
    }

    private T Own<T>(T owned)
        where T : IDisposable
    {
        _owned.Push(owned);
        return owned;
    }
}
