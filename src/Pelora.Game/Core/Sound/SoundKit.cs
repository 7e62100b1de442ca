using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Core.Sound;

/// <summary>The parts of a scene that the sound switch works on.</summary>
public static class SoundKit
{
    /// <summary>A node that loops a clip, such as <c>"Shared/Music/village"</c>, for as long as it is active.</summary>
    public static AudioSource Music(string asset, float volume = 1) => new Node("Music")
        .With(new BackGroundSoundAudioSource())
        .Add(new AudioSource { Clip = AudioClip.Load(asset), Loop = true, PlayOnEnable = true, Volume = volume });

    /// <summary>A node that says a line each time it is shown.</summary>
    public static AudioSource Line(string asset)
    {
        var voice = DollVoice();
        (voice.Clip, voice.PlayOnEnable) = (AudioClip.Load(asset), true);
        return voice;
    }

    /// <summary>Makes the doll speak a line whenever it appears.</summary>
    public static Doll Saying(this Doll doll, string line)
    {
        (doll.Voice.Clip, doll.Voice.PlayOnEnable) = (AudioClip.Load(line), true);
        return doll.With(new DollSoundAudioSource());
    }

    /// <summary>A node for a doll's lines. A doll that is on screen only needs <c>With(new DollSoundAudioSource())</c>.</summary>
    public static AudioSource DollVoice() => new Node("Voice").With(new DollSoundAudioSource()).Add(new AudioSource());
}
