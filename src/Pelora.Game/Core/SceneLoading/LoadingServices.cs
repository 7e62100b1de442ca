namespace Pelora.Game.Core.SceneLoading;

/// <summary>The scene loader that is bound as a service, with a persistent overlay of its own.</summary>
public sealed class LoadingServices : ILoadingService
{
    public Node Loading { get; } =
        Stage.MakePersistent(Resources.Template<Node>(LoadingScreens.OverlayPath).Instantiate(prepare: overlay => overlay.Active = false));

    /// <summary>How far the running load has come, from 0 to 1.</summary>
    public float _target { get; private set; }

    public void LoadScene(string sceneName) => CoveredLoad.Run(sceneName, Loading, progress => _target = progress).Forget();
}
