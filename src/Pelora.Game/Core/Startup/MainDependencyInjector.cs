/*
 * Builds the services one by one into a flat list, which lookups scan by runtime type.
 * DependencyInjector publishes this object before it calls Initialize, so code that runs while a
 * service is being created can already look up those bound above it, but gets null for those
 * below. Moving a Bind line can therefore break a service that looks others up early.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Sound;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Parent.Limits;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Reminders;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.Core.Startup;

/// <summary>The composition root: creates the app-wide services in a fixed order and finds them by type.</summary>
/// <param name="singletonObject">The persistent node that carries the services that are components.</param>
public sealed class MainDependencyInjector(Node singletonObject) : IDependencyInjector
{
    private readonly List<IService> _services = [];
    private readonly Node _hostObject = singletonObject;

    public void Initialize() => CreateDependencies();

    /// <summary>
    /// Concrete classes and interfaces both work as T, whatever type argument Bind was given.
    /// </summary>
    public T GetDependency<T>() where T : class => (_services.Find(static service => service is T) as T)!;

    public T[] GetAllDependencies<T>() where T : class => [.. _services.OfType<T>()];

    public void Destroy() => throw new NotImplementedException("The services live as long as the app.");

    private void CreateDependencies()
    {
        Bind<IConfigProviderService>(new ConfigProviderService());
        // Its OnCreate registers containers with ConfigProviderService.Current, so it comes after
        // the config provider.
        Bind<IService>(_hostObject.Add(new MainServices()));
        Bind<IAssetDownloadDeterminer>(new AssetDownloadDeterminer());
        Bind<IAddressableAssetDownloader>(_hostObject.Add(new AddressableAssetDownloader()));
        // A second, separate downloader on the same node: GetAllDependencies returns both,
        // GetDependency only the one above.
        Bind<IAddressableAssetDownloader>(_hostObject.Add(new AddressableAssetDownloader()));
        Bind<ISubject>(new AuthenticationSubject());
        Bind<ISoundPresenter>(new SoundPresenter());
        Bind<ILoadingService>(new LoadingServices());
        Bind<IInternetChecker>(_hostObject.Add(new InternetChecker()));
        Bind<ILockService>(_hostObject.Add(new LockService()));
        Bind<INotificationHandler>(new NotificationHandler());
        Bind<IService>(new RemoteConfigManager());
        Bind<IUTMHandler>(new UrchinTrackingModuleHandler());
    }

    private void Bind<T>(T service) where T : IService => _services.Add(service);
}
