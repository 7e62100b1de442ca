/*
 * Counts frame time in idleTime until it exceeds 15 seconds, then has the doll's control speak and
 * starts the count again.
 */
namespace Pelora.Game.Minigames.Characters;

/// <summary>Has the doll say a line again every quarter of a minute.</summary>
public sealed class AudioPlayLoop : Component
{
    private const float QuietSeconds = 15;

    public required AudioSource audioSource;
    public required CharacterAnimationControl characterAnimationControl;
    public float idleTime;

    protected override void OnFrame()
    {
        if (idleTime <= QuietSeconds)
        {
            idleTime += Clock.Delta;
            return;
        }

        Log.Info("are");
        // The clip goes first, because entering the talk state plays and times whatever the
        // control's source holds.
        characterAnimationControl.SetAudioSource(audioSource);
        characterAnimationControl.SetCharacterState(CharacterAnimationControl.Talk);
        idleTime = 0;
    }
}
