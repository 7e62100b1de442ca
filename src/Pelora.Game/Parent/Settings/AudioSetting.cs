using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Parent.Settings;

/// <summary>The switch that makes the dolls' voices follow the sound button.</summary>
public sealed class AudioSetting : StoredSwitch
{
    protected override bool IsOn { get => SettingPlayerPref.IsGameAudio; set => SettingPlayerPref.IsGameAudio = value; }

    public void GameAudioBtn() => Flip();
}
