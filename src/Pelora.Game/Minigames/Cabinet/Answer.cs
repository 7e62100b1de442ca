/*
 * Judges a tap on a cabinet and runs the win. OnStart subscribes CheckAnswer to each SelectAnswer
 * on the stage; CheckAnswer locks taps, opens the tapped door and compares its index with
 * BoxeGenerator's. A wrong cabinet lifts the lock through AnimationEvents once its door has shut
 * again, while the right one starts Win and leaves taps locked.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Opens the tapped cabinet, one at a time, and celebrates when the doll is in it.</summary>
public sealed class Answer : Component
{
    public const string EffectName = "CelebrateEffect";

    private const float VoiceDelay = 0.2f;
    private const float EffectDelay = 0.25f;
    private const float EffectSeconds = 3.2f;

    public required AnimationControl animationControl;
    public required CabinetPatternSO cabinetPatternSO;

    private GameManager gameManager = null!;
    private List<SelectAnswer> allPossibleAnswers = [];

    public event Action<AudioClip>? OnPlaySound;

    public event Action? OnCheckEndOfSound;

    /// <summary>The tap lock.</summary>
    public bool HaveAnswer { get; set; } = true;

    public bool GameIsFinish { get; private set; }

    public void CheckAnswer(int recivedAnswerIndex)
    {
        HaveAnswer = true;
        // Comes first, as it switches on every door's animator and the next call switches off all
        // but one. ShouldClose must be false by then, or Peeking would go from open to closing
        // without the look.
        animationControl.ChangeStateOfAnimation(false, AnimationControl.ShouldClose);
        animationControl.ChangeStateOfAnimation(true, AnimationControl.ShowAnswer, recivedAnswerIndex);
        if (recivedAnswerIndex == Stage.Require<BoxeGenerator>().CorrectAnswerIndex)
        {
            GameIsFinish = true;
            StartRoutine(Win());
        }
        else
        {
            WrongMove.Answer(animationControl.singleAnimationPlayer);
        }
    }

    protected override void OnStart()
    {
        gameManager = Stage.Require<GameManager>();
        allPossibleAnswers = [.. Stage.FindAll<SelectAnswer>()];
        allPossibleAnswers.ForEach(cabinet => cabinet.OnSelected += CheckAnswer);
    }

    private IEnumerator<Wait> Win()
    {
        GameCounters.FindDoll.CountWin();
        yield return Wait.Seconds(VoiceDelay);

        var praise = cabinetPatternSO.CelebrateMusicClip;
        // AudioManager starts the praise on this event and times its end from the source's current
        // clip on OnCheckEndOfSound, so the two must keep this order.
        OnPlaySound?.Invoke(praise);
        animationControl.ChangeStateOfCharacterAnimation(AnimationEnum.talk, praise.Length);
        OnCheckEndOfSound?.Invoke();
        yield return Wait.Seconds(EffectDelay);

        Stage.Find(EffectName)?.Get<Skeleton>()?.IsFrozen = false;
        yield return Wait.Seconds(EffectSeconds);

        animationControl.singleAnimationPlayer.StopTalk();
        animationControl.multipleAnimationPlayer.StartPlayAnimationList();
        gameManager.ShowResultPage(true);
    }
}
