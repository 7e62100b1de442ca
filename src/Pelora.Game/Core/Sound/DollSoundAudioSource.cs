using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Core.Sound;

/// <summary>A doll's voice, which the sound switch reaches only if a parent has allowed it to.</summary>
public sealed class DollSoundAudioSource : SoundAudioSource
{
    public override void ChangeState(bool newMuteState)
    {
        if (SettingPlayerPref.IsGameAudio)
        {
            base.ChangeState(newMuteState);
        }
    }
}
