/*
 * Runs once when created: the source on the same node gets full volume, speaks its clip beside a
 * talk animation, and after the clip's length changes over to the looping music. The node must
 * already carry an AudioSource.
 */
using Pelora.Game.Core.Characters;

namespace Pelora.Game.Minigames.Characters;

/// <summary>Has its node's source say its line, and then loop quiet music.</summary>
public sealed class NextMusic : Component
{
    private const float MusicVolume = 0.2f;

    public required AudioClip audioClip;
    public SingleAnimationPlayer? singleAnimationPlayer;
    public SpinAnimationAsset? spinAnimationTalk;
    public bool nextmusicPlay;

    private AudioSource audioSource = null!;

    protected override void OnCreate()
    {
        audioSource = Node.Get<AudioSource>()!;
        audioSource.Volume = 1;
        // With no clip the length is 0, so the music is booked without a wait.
        var length = audioSource.Clip?.Length ?? 0;
        if (spinAnimationTalk is not null)
        {
            singleAnimationPlayer?.PlayFor(spinAnimationTalk, length);
            audioSource.Play();
        }

        After(length, PlayMusic);
    }

    private void PlayMusic()
    {
        audioSource.Volume = MusicVolume;
        audioSource.Loop = true;
        audioSource.Play(audioClip);
        nextmusicPlay = true;
    }
}
