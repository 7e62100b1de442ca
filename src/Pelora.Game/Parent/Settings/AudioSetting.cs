using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Parent.Settings;

/// <summary>The switch that makes the dolls' voices follow the sound button.</summary>
public sealed class AudioSetting : StoredSwitch
{
    public required Button gameAudioButton;

    public void GameAudioActive() => gameAudioButton.Sprite = LookFor(SettingPlayerPref.IsGameAudio);

    public void GameAudioBtn()
    {
        SettingPlayerPref.IsGameAudio = !SettingPlayerPref.IsGameAudio;
        GameAudioActive();
    }

    protected override void OnStart()
    {
        gameAudioButton.Clicked += GameAudioBtn;
        GameAudioActive();
    }
}
