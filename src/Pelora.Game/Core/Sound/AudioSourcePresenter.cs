namespace Pelora.Game.Core.Sound;

/// <summary>Pushes the mute flag to audio sources.</summary>
public sealed class AudioSourcePresenter : Presenter<bool, SoundAudioSource>
{
    protected override Action<bool> UpdateOf(SoundAudioSource view) => view.ChangeState;
}
