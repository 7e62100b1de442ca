/*
 * Turns a state name into a skeleton animation and plays it together with the clip on the voice
 * source. SetCharacterState is the main way in: idle draws from the list of idles, another known
 * name loops its animation, and an unknown name is stored without changing the animation. A state
 * that has a clip books its own return to idle after the clip's length, and a finished idle leads
 * to the next one.
 */
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Minigames.Characters;

/// <summary>Moves a game's doll between named states, starts its voice with them, and lets it idle afterwards.</summary>
public sealed class CharacterAnimationControl : Component
{
    public const string Idle = "idle";
    public const string Talk = "talk";
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string TalkHappy = "talkHappy";

    private const string MusicClipName = "GameMusic";

    public required Skeleton skeletonAnimation;
    public required AudioSource audioSource;
    public SkeletonAnimation talk = DollAnimations.Talk;
    public SkeletonAnimation happy = DollAnimations.Happy;
    public SkeletonAnimation sad = DollAnimations.Sad;
    public SkeletonAnimation talkHappy = DollAnimations.TalkHappy;
    public IReadOnlyList<SkeletonAnimation> listOfIdles = DollAnimations.Idles;

    /// <summary>The state last set; the doll enters the one it is built with.</summary>
    public string curretState = Idle;

    private readonly List<int> usedNumbers = [];

    /// <summary>Gives a doll a control over its own skeleton and voice.</summary>
    public static CharacterAnimationControl AddTo(Doll doll, string firstState = Idle) =>
        doll.Add(new CharacterAnimationControl { skeletonAnimation = doll.Skeleton, audioSource = doll.Voice, curretState = firstState });

    public void SetCharacterState(string state)
    {
        curretState = state;
        if (state == Idle)
        {
            PlayNextIdle();
        }
        else if (state switch { Talk => talk, Happy => happy, Sad => sad, TalkHappy => talkHappy, _ => null } is { } animation)
        {
            SetAnimation(animation, loop: true, timeScale: 1);
        }
    }

    public void SetAnimation(SkeletonAnimation animation, bool loop, float timeScale)
    {
        skeletonAnimation.SetAnimation(0, animation, loop).TimeScale = timeScale;
        // Idles make no sound and book no return. Without a clip there is no length to wait for,
        // so the state lasts until something else changes it.
        if (listOfIdles.Contains(animation) || audioSource.Clip is not { } clip)
        {
            return;
        }

        // A clip that is already sounding is not restarted, and the music clip is not started
        // here; its length still times the return to idle.
        if (!audioSource.IsPlaying && clip.Name != MusicClipName)
        {
            audioSource.Play(clip);
        }

        After(clip.Length, BackToIdleAnimation);
    }

    public void BackToIdleAnimation() => SetCharacterState(Idle);

    public void CancelSoundAndAnimation()
    {
        // The booked return to idle goes too, so the current animation is left as it is.
        CancelDelayedCalls();
        audioSource.Stop();
    }

    /// <summary>
    /// Takes over the clip alone; playing stays with this control's own source.
    /// </summary>
    public void SetAudioSource(AudioSource characterAudioSource) => audioSource.Clip = characterAudioSource.Clip;

    protected override void OnCreate() => SetCharacterState(curretState);

    protected override void OnStart() => skeletonAnimation.Completed += _ =>
    {
        // Sad passes into the idles as well, while curretState goes on saying sad.
        if (curretState is Idle or Sad)
        {
            PlayNextIdle();
        }
    };

    private void PlayNextIdle() => SetAnimation(listOfIdles[Chance.Unused(listOfIdles.Count, usedNumbers)], loop: false, timeScale: 1);
}
