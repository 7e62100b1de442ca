/*
 * Decides at launch whether the child sees the update panel or goes on to the next scene.
 * SplashHandler activates the node once the server layer is ready, and OnCreate then starts
 * CheckVersion. That reads the first story's status, then the version codes from the server or,
 * failing that, from the preferences, and either way ends in Decide. Decide shows the panel or
 * calls LoadNextScene; an optional update reaches LoadNextScene through Close instead.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Startup;
using Pelora.Game.Core.Utilities;
using Pelora.Game.Home.FirstStory;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Requests;

namespace Pelora.Game.Boot;

/// <summary>Reads the remote configuration and the current version codes, then asks for an update or lets the child in.</summary>
public sealed class ForceUpdateChecker : Component
{
    public const string ForceVersionKey = "ForceUpdateBundleVersion";
    public const string UpdateVersionKey = "UpdateBundleVersion";

    public required Node updateObject;
    public required Button closeButton;
    public required Button updateButton;

    private GameInfo _gameInfo = null!;
    /// <summary>
    /// Null until CheckVersion has read it; LoadNextScene treats null as a story that is not
    /// enabled.
    /// </summary>
    private firstStoryStatus? _firstStoryStatus;

    public static string CafebazaarLink => BuildSettings.Current.Links.Cafebazaar;

    public static string MyketLink => BuildSettings.Current.Links.Myket;

    protected override void OnCreate()
    {
        _gameInfo = Resources.Load<GameInfo>(GameInfo.ResourcePath);
        closeButton.Clicked += Close;
        updateButton.Clicked += OpenUpdatePage;
        CheckVersion().Forget();
    }

    private async Task CheckVersion()
    {
        // This has to come before the version request, because the request's callback may go
        // straight to LoadNextScene, which reads the field.
        _firstStoryStatus = await ReadFirstStoryStatus();

        var requests = JwtContainer.Current.JwtExtensionRequestManager;
        // A request that does not complete falls back to the codes kept from an earlier answer, so
        // the boot still reaches a decision.
        if (!await RequestFaults.Completes(requests.GetGameVersion(OnlineCheckGameVersion, OfflineCheckGameVersion)))
        {
            OfflineCheckGameVersion();
        }
    }

    // A fault in the remote configuration must not hold the splash up: it counts as a fetch that failed.
    private async Task<firstStoryStatus> ReadFirstStoryStatus()
    {
        var remoteConfig = DependencyInjector.Instance.GetDependency<RemoteConfigManager>();
        try
        {
            await WhileAlive(remoteConfig.FetchAllData(serverHealth: true));
            return await remoteConfig.GetRemoteConfigAsync<firstStoryStatus>(firstStoryStatus.ResourcePath);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // The fallback reads the same resource path without awaiting, so a failed fetch still
            // yields a status.
            return remoteConfig.GetRemoteConfig<firstStoryStatus>(firstStoryStatus.ResourcePath);
        }
    }

    /// <summary>
    /// Stores both codes before deciding, so that a later launch without the server can decide from
    /// them.
    /// </summary>
    private void OnlineCheckGameVersion(GameVersion version)
    {
        Prefs.SetString(ForceVersionKey, version.ForceUpdateVersion ?? "");
        Prefs.SetString(UpdateVersionKey, version.UpdateVersion ?? "");
        Decide(version.ForceUpdateVersion.ToInt(), version.UpdateVersion.ToInt());
    }

    private void OfflineCheckGameVersion() =>
        Decide(Prefs.GetString(ForceVersionKey).ToInt(), Prefs.GetString(UpdateVersionKey).ToInt());

    // The backend names the newest builds that are out of date, so a code equal to ours already counts.
    private void Decide(int force, int update)
    {
        // With our code at 50, a force code of 50 forces the update; force 49 with update 50 shows
        // a panel that can be closed; 49 for both loads the next scene.
        var isForced = force >= _gameInfo.BundleVersionCode;
        if (isForced || update >= _gameInfo.BundleVersionCode)
        {
            // A forced update has no close button, and so no way to Close and the next scene.
            closeButton.Active = !isForced;
            updateObject.Active = true;
        }
        else
        {
            LoadNextScene();
        }
    }

    private void Close()
    {
        Analytics.Design("Close update notification");
        updateObject.Active = false;
        LoadNextScene();
    }

    private void OpenUpdatePage()
    {
        Links.Open(_gameInfo.Market == Market.Myket ? MyketLink : CafebazaarLink, updateObject, () => Analytics.Design("Update version"));
    }

    private void LoadNextScene()
    {
        // A scene named in the launch options goes ahead of both the first story and the start
        // scene.
        if (LaunchOptions.Current.Scene is { } asked)
        {
            Stage.Load(asked);
            return;
        }

        // The story plays only if the configuration enables it and the preferences do not yet mark
        // it as shown.
        var playsStory = _firstStoryStatus is { IsFirstStoryEnabled: true } && !PlayerPrefsBool.GetBool(FirstStoryManagement.ShownKey);
        Stage.Load(playsStory ? FirstStoryManagement.SceneName : nameof(SceneNameEnum.StartScene));
    }
}
