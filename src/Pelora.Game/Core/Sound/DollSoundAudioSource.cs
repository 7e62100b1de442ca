using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Core.Sound;

/// <summary>
/// A doll's voice. The sound switch reaches it only if a parent has allowed that, and a line that it begins cuts another
/// doll's short, since a child can follow only one.
/// </summary>
public sealed class DollSoundAudioSource : SoundAudioSource
{
    private bool _wasSpeaking;

    public override void ChangeState(bool newMuteState)
    {
        if (SettingPlayerPref.IsGameAudio)
        {
            base.ChangeState(newMuteState);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _audioSource.KeepsOwnMute = true;
    }

    protected override void OnFrameEnd()
    {
        var isSpeaking = _audioSource is { IsPlaying: true, Loop: false };
        if (isSpeaking && !_wasSpeaking && RunState.Of<Floor>() is var floor && floor.Speaker != _audioSource)
        {
            if (floor.Speaker is { Loop: false, IsPlaying: true } interrupted)
            {
                interrupted.Stop();
            }

            floor.Speaker = _audioSource;
        }

        _wasSpeaking = isSpeaking;
    }

    private sealed class Floor
    {
        public AudioSource? Speaker { get; set; }
    }
}
