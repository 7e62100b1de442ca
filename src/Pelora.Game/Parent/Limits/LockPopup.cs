using Pelora.Game.Core.Configs;

namespace Pelora.Game.Parent.Limits;

/// <summary>What both lock popups do: say why, keep the parent button in reach, and ignore the back key.</summary>
public abstract class LockPopup : Component, IBackHandler
{
    public required AudioSource lockAudioSource;

    bool IBackHandler.HandleBack() => true;

    protected override void OnStart()
    {
        StartSceneContainer.Current.UpIndex();
        lockAudioSource.Play();
    }
}
