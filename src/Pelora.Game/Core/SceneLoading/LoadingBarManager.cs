using Pelora.Engine.Video;
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.SceneLoading;

/// <summary>The persistent scene loader, which any scene can leave through.</summary>
public sealed class LoadingBarManager : PersistentSingle<LoadingBarManager>
{
    public const string NodeName = "LoadingBarManagerWithVideo";

    private const float VideoPollSeconds = 1;
    private const float LongestVideoWait = 12;

    public required Node _loaderCanvas;
    public AudioSource? audioSource;
    public VideoPlayer? videoPlayer;
    public VideoClip? videoClip;
    public bool canLoad = true;

    public static LoadingBarManager? Instance => Kept;

    /// <summary>How far the running load has come, from 0 to 1.</summary>
    public float _target { get; private set; }

    /// <param name="templateAddress">Not used.</param>
    public void LoadScene(string sceneName, string templateAddress = "") =>
        CoveredLoad.Run(sceneName, _loaderCanvas, progress => _target = progress).Forget();

    /// <summary>Loads, behind a video, a scene whose content is the hidden first child of a node named "Game".</summary>
    public void LoadSceneWithVideo(string sceneName) => StartRoutine(LoadBehindVideo(sceneName));

    private IEnumerator<Wait> LoadBehindVideo(string sceneName)
    {
        videoPlayer?.Clip = videoClip;
        Log.Info("Byeee");
        Clock.Scale = 1;
        _loaderCanvas.Active = true;
        var hasVideo = videoClip is not null && videoPlayer is not null;
        videoPlayer?.Active = hasVideo;
        videoPlayer?.Play();

        var load = Stage.LoadAsync(sceneName);
        load.AllowActivation = false;
        for (_target = 0; _target < SceneLoad.Ready; _target = load.Progress)
        {
            yield return Wait.RealSeconds(VideoPollSeconds);
        }

        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        yield return hasVideo ? Wait.Until(() => !videoPlayer!.IsPlaying) : Wait.RealSeconds(LongestVideoWait);

        videoPlayer?.Active = false;
        _loaderCanvas.Active = false;
        Stage.Find("Game")?.Children[0].Active = true;
    }
}
