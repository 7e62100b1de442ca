using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Characters;

namespace Pelora.Game.Minigames.Dragging;

/// <summary>Points a hand at the next thing to tap when the child has rested a while, and every other time says so.</summary>
public sealed class HelpManagerForDifferenceImage : Component
{
    private const float HintSeconds = 1.2f;

    public required Node pointer;
    public required Animator anim;
    public required AnimatorController animRC;
    public required float timeToWait;

    /// <summary>The targets still to find; the game fills and shrinks the list.</summary>
    public List<Node> objectsThatNeedHelp = [];

    /// <summary>The game sets it back to 0 on every tap.</summary>
    public float idleTime;
    public bool isShow;

    /// <summary>A source of the hint's own: whether it holds a clip is how the hint remembers to keep quiet.</summary>
    public AudioSource? audioSource;
    public AudioClip? audioClip;
    public SingleAnimationPlayer? singleAnimationPlayer;
    public SpinAnimationAsset spinAnimationTalk = new(AnimationEnum.talk);

    private CharacterAnimationControl? characterAnimationControl;
    private Node? _hinted;

    /// <summary>Where the target was when the hint began.</summary>
    public Vec2 mainPositionOfPointer { get; private set; }

    public void BackToIdleAnimation() => characterAnimationControl?.SetCharacterState(CharacterAnimationControl.Idle);

    protected override void OnCreate()
    {
        characterAnimationControl = Stage.Find<CharacterAnimationControl>();
        mainPositionOfPointer = pointer.GlobalPosition;
    }

    protected override void OnEnable() => anim.Controller = animRC;

    protected override void OnDisable() => EndHint();

    protected override void OnFrame()
    {
        var target = objectsThatNeedHelp.Count > 0 ? objectsThatNeedHelp[0] : null;
        idleTime = target is null ? 0 : idleTime + Clock.Delta;
        if (target is not null && idleTime > timeToWait)
        {
            idleTime = 0;
            StartRoutine(Hint(target));
        }

        // The target is known by what it is and not by where it is, since it may be swaying.
        pointer.Active = isShow && target == _hinted;
        if (pointer.Active)
        {
            pointer.GlobalPosition = target!.GlobalPosition;
            anim.Enabled = true;
        }
    }

    private IEnumerator<Wait> Hint(Node target)
    {
        isShow = true;
        SpeakEveryOtherTime();
        (_hinted, mainPositionOfPointer) = (target, target.GlobalPosition);
        yield return Wait.Seconds(HintSeconds);
        EndHint();
    }

    private void EndHint() => pointer.Active = isShow = anim.Enabled = false;

    private void SpeakEveryOtherTime()
    {
        if (audioSource is not { Clip: null } || audioClip is null)
        {
            audioSource?.Clip = null;
            return;
        }

        singleAnimationPlayer?.PlayFor(spinAnimationTalk, audioClip.Length);
        audioSource.Play(audioClip);
    }
}
