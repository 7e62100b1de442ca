namespace Pelora.Game.Core.Sound;

/// <summary>The app-wide mute flag. It is never stored: every launch starts with sound.</summary>
public sealed class SoundModel
{
    private bool _isMute;

    public void ToggleMute(out bool newMuteState) => newMuteState = _isMute = !_isMute;

    public void Mute() => _isMute = true;

    public void UnMute() => _isMute = false;

    public bool IsMute() => _isMute;
}
