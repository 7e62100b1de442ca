namespace Pelora.Game.Core.Sound;

/// <summary>Music, which the sound switch always silences.</summary>
public sealed class BackGroundSoundAudioSource : SoundAudioSource;
