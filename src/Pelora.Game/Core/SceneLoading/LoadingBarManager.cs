using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>The persistent scene loader, which any scene can leave through.</summary>
public sealed class LoadingBarManager : PersistentSingle<LoadingBarManager>
{
    public required Node _loaderCanvas;

    public static LoadingBarManager? Instance => Kept;

    /// <summary>How far the running load has come, from 0 to 1.</summary>
    public float _target { get; private set; }

    /// <param name="templateAddress">Not used.</param>
    public void LoadScene(string sceneName, string templateAddress = "") =>
        CoveredLoad.Run(sceneName, _loaderCanvas, progress => _target = progress).Forget();
}
