/*
 * Listens to the ColoringManager's events and answers them with a voice line, a mood of the same
 * length and sometimes a sound. Beside that it counts quiet time each frame, and when the child
 * rests it reads the manager's counts to work out the next useful move and acts it out with the
 * hand. It changes nothing in the mix itself. The scene must hand it a request for each target and
 * a name line for each paint.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Coloring;

/// <summary>Has Dribo talk the child through the mixing, and shows the next move with a hand after a while of rest.</summary>
public sealed class ColoringGuide : Component
{
    private const float IdleSeconds = 6;
    private const float RestSeconds = 0.6f;
    private const float TravelSeconds = 1.2f;

    public required ColoringManager manager;
    public required SingleAnimationPlayer player;
    public required AudioSource voice;
    public required HintHand hand;
    public required List<SelectedTest> bottles;
    public required Node resetButton;

    /// <summary>By example: how Dribo asks for it.</summary>
    public required List<AudioClip> requests;
    public required Dictionary<Color, AudioClip> paintNames;
    public required AudioClip oneMore, wrongMix, rightMix, bloom;

    private GameManager _gameManager = null!;
    private float _idleTime;

    protected override void OnStart()
    {
        _gameManager = Stage.Require<GameManager>();
        manager.Poured += color => Say(paintNames[color], AnimationEnum.talk);
        manager.Settled += RemarkOnMix;
        manager.Emptied += Ask;
        manager.Bloomed += () => Say(bloom, AnimationEnum.happy);
        Ask();
    }

    /// <summary>
    /// A touch, a bottle over the glass or a stopped timer clears the count and hides the hand at
    /// once. Otherwise time is added only while the voice is silent, so a long line does not use up
    /// the child's rest.
    /// </summary>
    protected override void OnFrame()
    {
        if (Touches.Count > 0 || manager.numberOfactiveColor > 0 || _gameManager.isStopTimer)
        {
            _idleTime = 0;
            HideHand();
        }
        else if (!voice.IsPlaying && (_idleTime += Clock.Delta) > IdleSeconds)
        {
            // The count restarts as the hand appears, so it comes again if the rest goes on.
            _idleTime = 0;
            ShowNextMove();
        }
    }

    /// <summary>
    /// The settings' chosen index must fit the requests, which the scene builds in the order of
    /// FinalColors.
    /// </summary>
    private void Ask() => Say(requests[manager.dragAndDropSo.coloringGolrand], AnimationEnum.talk);

    private void RemarkOnMix()
    {
        // The order of the tests matters: a right mix also has two pours, so it must be caught
        // before the count is compared. One needed paint poured twice gives two pours but one true
        // one, and ends as a wrong mix.
        var (line, mood, effect) = manager.IsMixRight ? (rightMix, AnimationEnum.happy, SoundEffects.Correct)
            : manager.pastedNumber < ColoringManager.PoursPerMix ? (oneMore, AnimationEnum.talk, SoundEffects.Bubble)
            : (wrongMix, AnimationEnum.sad, SoundEffects.Wrong);
        Say(line, mood);
        Sounds.Play(effect);
    }

    private void Say(AudioClip line, AnimationEnum mood)
    {
        // Once the result page has been shown, late events must not talk over it.
        if (_gameManager.HasShownResult)
        {
            return;
        }

        // The line that is cut off takes its mood with it.
        player.Interrupt(player.spinAnimationAssetAction);
        player.Perform(new SpinAnimationAsset(mood, line.Length));
        voice.Play(line);
    }

    private void ShowNextMove()
    {
        var glass = manager.dragAndDropSo.GetHolder(0).GlobalPosition;
        if (manager.IsMixRight)
        {
            ShowHand(manager.gol.GlobalPosition, glass);
        }
        else if (manager.pastedTrueNumber < manager.pastedNumber)
        {
            // Some pour did not count, for example one pour with none true. A single pour cannot
            // be taken back, so the hand taps the reset button.
            ShowHand(resetButton.GlobalPosition, to: null);
        }
        else
        {
            // Here all pours so far were needed ones and the mix is unfinished, so a needed colour
            // is still missing. First throws if none is left or if no bottle holds that colour.
            var missing = manager.neededColorsList.Except(manager.ChosenColorsList).First();
            ShowHand(bottles.First(bottle => bottle.dragedColor == missing).Node.GlobalRect.Centre, glass);
        }
    }

    private void ShowHand(Vec2 from, Vec2? to)
    {
        hand.GlobalPosition = from;
        // Without a target the hand taps on the spot, and the move below merely fills the time.
        hand.Animator.Controller = to is null ? HintHand.Tapping : HintHand.Holding;
        hand.Active = true;
        hand.Sequence()
            .Pause(RestSeconds)
            .Play(hand.MoveGlobalTo(to ?? from, TravelSeconds, Ease.InOutSine))
            .Pause(RestSeconds)
            .Call(HideHand);
    }

    private void HideHand()
    {
        if (hand.Active)
        {
            // The running sequence has to end here, or its remaining steps would act on the next
            // showing.
            hand.KillTweens();
            hand.Active = false;
        }
    }
}
