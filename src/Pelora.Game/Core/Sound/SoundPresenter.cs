namespace Pelora.Game.Core.Sound;

/// <summary>The sound switch: any mute button flips it, and every registered source and button follows.</summary>
public sealed class SoundPresenter : ISoundPresenter
{
    private readonly SoundModel _soundModel = new();
    private readonly ButtonPresenter _buttonPresenter = new();
    private readonly AudioSourcePresenter _audioSourcePresenter = new();
    private readonly SoundConfig _soundConfig = Resources.Load<SoundConfig>(SoundConfig.ResourcePath);

    public SoundPresenter() => _buttonPresenter.previousState = _soundConfig.unMuteButtonSprite;

    public void Register(SoundMuteButton obj)
    {
        obj.OnButtonClicked += MuteButtonHasBeenClicked;
        _buttonPresenter.Attach(obj);
    }

    public void UnRegister(SoundMuteButton obj)
    {
        obj.OnButtonClicked -= MuteButtonHasBeenClicked;
        _buttonPresenter.Detach(obj);
    }

    public void Register(SoundAudioSource obj) => _audioSourcePresenter.Attach(obj);

    public void UnRegister(SoundAudioSource obj) => _audioSourcePresenter.Detach(obj);

    public bool GetMuteState() => _audioSourcePresenter.GetPreviousState();

    public Sprite GetMuteIcon() => _buttonPresenter.GetPreviousState();

    public void MuteButtonHasBeenClicked()
    {
        _soundModel.ToggleMute(out var isMute);

        // Taps, effects and every other sound without a view follow the switch too; a doll's voice keeps its own rule.
        Sounds.IsMuted = isMute;
        _audioSourcePresenter.previousState = isMute;
        _buttonPresenter.previousState = _soundConfig.GetIcon(isMute);
    }
}
