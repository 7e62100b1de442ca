using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Core.Configs;

/// <summary>The handle through which popups and the parents' area quieten the village, wake it and leave it.</summary>
public sealed class StartSceneContainer : SceneContainer, IConfig
{
    private const int RaisedOrder = 300;
    private const int LoweredOrder = 1;

    public required LoadScene loadScene;
    public required ISceneObject welcomeSoundManager;
    public required AudioSource dollAudio;

    /// <summary>Shown while the village is live; <see cref="lockObject"/> takes its place under a popup.</summary>
    public required Node trig;
    public required Node lockObject;
    public required Canvas parentButtonCanvas;
    public bool IsSettingOpen;

    /// <summary>The container of the village's last visit, which is dead once that scene has gone.</summary>
    public static StartSceneContainer Current => ConfigProviderService.Current.GetConfig<StartSceneContainer>();

    public bool IsHushed => !dollAudio.Node.Active;

    public void ActiveBackgroundObjects() => ActiveBackgroundStartScenes(true);

    public void DeActiveBackgroundObjects() => ActiveBackgroundStartScenes(false);

    public void ActiveBackgroundStartScenes(bool value)
    {
        trig.Active = value;
        lockObject.Active = !value;
    }

    /// <summary>Silences the village and stops its homes from answering, for a screen that opens over it.</summary>
    public void Hush()
    {
        SetAudioStartScenes(false);
        DeActiveBackgroundObjects();
    }

    /// <summary>Does nothing under a play-time lock, whose popup closes every other and so sets off their close actions.</summary>
    public void Wake()
    {
        if (!SettingPlayerPref.IsLocked)
        {
            SetAudioStartScenes(true);
            ActiveBackgroundObjects();
        }
    }

    public void UpIndex() => parentButtonCanvas.Order = RaisedOrder;

    public void DownIndex() => parentButtonCanvas.Order = LoweredOrder;

    public void LoadScene(SceneNameEnum sceneName) => loadScene.SceneLoadWithBar(sceneName);

    public void SetAudioStartScenes(bool value)
    {
        dollAudio.Node.Active = value;
        welcomeSoundManager.Node.Active = value;
    }
}
