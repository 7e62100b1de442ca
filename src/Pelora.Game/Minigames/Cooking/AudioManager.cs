using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>The cook's voice: she asks for the dish, names each turn's ingredients, and leads the celebration to its end.</summary>
public sealed class AudioManager : Component
{
    private const float BreathSeconds = 0.2f;

    /// <summary>Holds the dish request when the game starts.</summary>
    public required AudioSource dollAudioSource;

    /// <summary>One for each turn that has not been named yet.</summary>
    public required List<AudioClip> materialClips;
    public required AudioClip foodRequestClip;
    public required AudioClip dollCelebrateClips;
    public required AudioClip gameCelebrateClips;
    public required EndGame endGame;
    public Node? finalFood;
    public required SingleAnimationPlayer singleAnimationPlayer;
    public SpinAnimationAsset spinAnimation = new(AnimationEnum.talk);

    public void PlayMaterialSound()
    {
        Say(materialClips.FirstOrDefault() ?? dollAudioSource.Clip!, AnimationEnum.talk);
        DropTurnClip();
    }

    /// <summary>A turn is complete. One that was done before it could be named is never named.</summary>
    public void PlayMenuSound()
    {
        if (dollAudioSource.Clip == foodRequestClip)
        {
            DropTurnClip();
        }

        PlayMaterialSound();
    }

    public void PlayCelebrateSound()
    {
        finalFood?.Active = true;
        Say(dollCelebrateClips, AnimationEnum.talk);
        After(dollCelebrateClips.Length, PlayWinEffectAudio);
    }

    public void PlayWinEffectAudio()
    {
        GameCounters.Cooking.CountWin();
        Say(gameCelebrateClips, AnimationEnum.happy);
        endGame.ActiveWinEffect();
        After(gameCelebrateClips.Length, StopAllSound);
    }

    public void StopAllSound()
    {
        dollAudioSource.Stop();
        endGame.BackToLevelMenu();
    }

    protected override void OnStart()
    {
        var request = dollAudioSource.Clip!;
        Say(request, AnimationEnum.talk);
        After(request.Length + BreathSeconds, PlayMaterialSound);
    }

    private void DropTurnClip() => materialClips = [.. materialClips.Skip(1)];

    // A new line takes over from the last one: from its gesture, and from whatever was to follow it.
    private void Say(AudioClip line, AnimationEnum gesture)
    {
        CancelDelayedCalls();
        singleAnimationPlayer.Interrupt(spinAnimation);
        spinAnimation.animationReference = gesture;
        singleAnimationPlayer.PlayFor(spinAnimation, line.Length);
        dollAudioSource.Play(line);
    }
}
