namespace Pelora.Game.Core.Sound;

/// <summary>Registers the icons of the mute button.</summary>
public sealed class SoundFeature : IFeature
{
    public void Register(Catalog catalog) => catalog.Asset(
        SoundConfig.ResourcePath, () => new SoundConfig { unMuteButtonSprite = Icons.SoundOn, muteButtonSprite = Icons.SoundOff });
}
