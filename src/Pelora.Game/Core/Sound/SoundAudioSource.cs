/*
 * Keeps the AudioSource found on its node in step with the sound presenter, but only while
 * enabled. Attaching sends no value, so enabling also pulls the current mute state, which catches
 * a switch flipped in the meantime. Pushed and pulled states both pass through ChangeState, so an
 * override of it governs both.
 */
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Sound;

/// <summary>Makes the audio source on its node follow the sound switch.</summary>
public abstract class SoundAudioSource : Component, ISoundView
{
    protected AudioSource _audioSource = null!;

    private static SoundPresenter Presenter => DependencyInjector.Instance.GetDependency<SoundPresenter>();

    public virtual void Register() => Presenter.Register(this);

    public virtual void Deregister() => Presenter.UnRegister(this);

    public virtual void ChangeState(bool newMuteState) => _audioSource.Mute = newMuteState;

    public virtual void UpdateState() => ChangeState(Presenter.GetMuteState());

    protected override void OnCreate() => _audioSource = Node.Get<AudioSource>()!;

    protected override void OnEnable()
    {
        Register();
        UpdateState();
    }

    protected override void OnDisable() => Deregister();
}
