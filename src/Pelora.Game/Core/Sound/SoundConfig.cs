namespace Pelora.Game.Core.Sound;

/// <summary>The two icons of the mute button.</summary>
public sealed class SoundConfig
{
    public const string ResourcePath = "Sound/SoundIcon";

    public required Sprite unMuteButtonSprite;
    public required Sprite muteButtonSprite;

    public Sprite GetIcon(bool isMute) => isMute ? muteButtonSprite : unMuteButtonSprite;
}
