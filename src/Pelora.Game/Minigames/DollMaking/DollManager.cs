/*
 * Records one choice per part group in two lists that share the order of PartGroup.All, so a
 * single index serves the group, its tag and the chosen item's tag. CheckChosenObject stores a
 * choice, then either refreshes the check box or, in a tournament, scores the choices against the
 * wanted ones. Compleategame, ShowWinEffect and NextGame follow one another as delayed calls,
 * timed by the clips' lengths. EndPlay sets _isFinished, after which new choices, new parts and
 * drag sounds are ignored.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.DollMaking.Shell;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;

namespace Pelora.Game.Minigames.DollMaking;

/// <summary>Keeps what has been chosen for the doll, and finishes it: on the check box, or in a tournament once it matches.</summary>
public sealed class DollManager : Component, IDollManager
{
    public const string GameName = "MakeDollGame (0)";
    public const string WornItemsName = "CompleteDoll";
    public const string CheckButtonName = "CheckButton";
    public const string ThoughtName = "AbrFekrImage";

    public required DollSO dollSO;
    public float timeToWaite;
    public required Node endEffect;

    /// <summary>The chosen item's tag for each of <see cref="PartGroup.All"/>, or an empty text.</summary>
    public required List<string> listOfTagOfChosenObject;

    /// <summary>Each group's own tag once it has a choice, or an empty text.</summary>
    public required List<string> listOfParentTagOfChosenObject;

    /// <summary>The rows of item buttons.</summary>
    public List<Node> listOfChosenObject = [];

    public List<string> listOfTrueObject = [];
    public GameManager? gameManager;
    public GamesSO? gamesSO;
    public required Animator checkBoxObject;
    public int numberOfCorrectAnswer;
    /// <summary>
    /// How many rows had no choice when CheckCheckBox last ran; the check box needs 0.
    /// </summary>
    public int _nullNumbers;
    public required AnimatorController animRCCheckButton;
    public required HelpManagerForDifferenceImage helpManager;
    public AudioSource audioSource = null!;
    public required List<AudioClip> peloraCelebrateDioalogClips;
    public required Skeleton characterSkeleton;
    public SkeletonAnimation? animationReferenceAsset;
    public Node? staticDoll;
    public required AudioClip celebrateClip;
    public string hairAnimationName = "";
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required MultipleAnimationPlayer multipleAnimationPlayer;
    public SpinAnimationAsset spinAnimationTalk = new(AnimationEnum.talk);

    /// <summary>Shown as the doll is finished; it clears the stage and keeps fingers off.</summary>
    public required Node curtainCall;

    private bool _isFinished;

    private GameManager Game => gameManager ??= Stage.Require<GameManager>();

    public void CheckChosenObject(Node chosenObject)
    {
        if (_isFinished)
        {
            return;
        }

        helpManager.idleTime = 0;
        var groupTag = chosenObject.Parent?.Tag;
        // IndexOf gives -1 for a missing parent or an unknown tag; nothing is recorded then, but
        // the checks below still run.
        if (PartGroup.IndexOf(groupTag) is >= 0 and var index)
        {
            Choose(index, chosenObject.Tag);
        }

        if (Game.isTournoment)
        {
            ScoreChoices();
            return;
        }

        CheckCheckBox();
        Log.Info("Notornoment");
        // CheckCheckBox only adds open rows, so the row just filled is taken out here, once its
        // choice is recorded and it can't be added back.
        helpManager.objectsThatNeedHelp.RemoveAll(target => target.Tag == groupTag);
        Game.isStopTimer |= helpManager.objectsThatNeedHelp.Count == 0;
        Game.score = listOfTagOfChosenObject.Count;
    }

    public void CheckCheckBox()
    {
        var open = listOfChosenObject.FindAll(group => !listOfParentTagOfChosenObject.Contains(group.Tag));
        // Brings back a row that TakeOff has emptied, without listing twice one that still waits
        // for help.
        helpManager.objectsThatNeedHelp.AddRange([.. open.Except(helpManager.objectsThatNeedHelp)]);
        _nullNumbers = open.Count;

        var isReady = _nullNumbers == 0 && !Game.isTournoment && !_isFinished;
        // The controller is set only as the box goes from hidden to shown, so changing a choice
        // while it shows does not set it again.
        if (isReady && !checkBoxObject.Node.Active)
        {
            checkBoxObject.Controller = animRCCheckButton;
        }

        checkBoxObject.Node.Active = isReady;
    }

    public void MakePartOfDoll(ITemplate<Node> part)
    {
        if (!_isFinished)
        {
            part.Instantiate(Node.Find(WornItemsName));
        }
    }

    public void TakeOff(Node item)
    {
        // The place of the tag is also the place of its group in PartGroup.All; a tag no longer
        // chosen gives -1 and changes nothing.
        var index = listOfTagOfChosenObject.IndexOf(item.Tag);
        if (index < 0)
        {
            return;
        }

        // Both lists are cleared before CheckCheckBox runs, so that it counts the row as open and
        // hides the check box again.
        listOfParentTagOfChosenObject[index] = listOfTagOfChosenObject[index] = "";
        Wear(PartGroup.All[index], PartGroup.Bare);
        PlayDragSound();
        CheckCheckBox();
    }

    public void PlayDragSound()
    {
        // By then the source holds the celebration, which must not start over.
        if (!_isFinished)
        {
            audioSource.Play(audioSource.Clip);
        }
    }

    public void EndGam() => Compleategame();

    /// <summary>Counts the win and starts the celebration; only the first call counts.</summary>
    public void Compleategame()
    {
        if (_isFinished)
        {
            return;
        }

        EndPlay();
        curtainCall.Active = true;
        GameCounters.MakeDoll.CountWin();
        var line = Chance.Pick(peloraCelebrateDioalogClips);
        Say(audioSource, line);
        Game.CancelDelayedCalls();
        // Waits until the spoken line is over, because ShowWinEffect plays its clip on the same
        // source.
        After(line.Length, ShowWinEffect);
    }

    public void ShowWinEffect()
    {
        audioSource.Play(celebrateClip);
        multipleAnimationPlayer.StartPlayAnimationList();
        After(celebrateClip.Length, NextGame);
        endEffect.Active = !Game.isTournoment;
    }

    public void NextGame()
    {
        // Counts the doll about to start; the first one was counted by DollMain, which this
        // restart does not pass through.
        GameCounters.MakeDoll.CountPlay();

        // The old game leaves the stage first, or the new one would take its manager for its own.
        foreach (var old in new[] { Node, Game.Node })
        {
            old.Active = false;
            old.Destroy();
        }

        new DollGameManager().GenerateGame(DollGameManager.GamePath);
    }

    protected override void OnCreate()
    {
        audioSource = Node.Get<AudioSource>()!;
        // A copy, because the help list shrinks as rows are filled, while CheckCheckBox must go on
        // comparing against the full set of rows.
        listOfChosenObject = [.. helpManager.objectsThatNeedHelp];
        characterSkeleton.Slot(DollSlots.Accessory).Attachment = null;
    }

    protected override void OnStart()
    {
        if (Game.celebrateSound is { Clip: { } intro } voice)
        {
            Say(voice, intro);
        }

        if (Game.isTournoment)
        {
            Log.Info("Tornoment");
            // Copied because CheckCheckBox adds open rows to this list, which would otherwise
            // change the hint list held by dollSO.
            helpManager.objectsThatNeedHelp = [.. dollSO.GetListOfHintObjects];
        }

        listOfTrueObject = dollSO.GetListOfObjects();
        Node.Find(Game.isTournoment ? CheckButtonName : ThoughtName)?.Active = false;
    }

    protected override void OnFrame()
    {
        // Runs on each frame while isNextGame is set; repeating EndPlay only sets the same values
        // again.
        if (Game.isNextGame)
        {
            EndPlay();
            Game.LoseIfTimeIsUp(dollSO.GetFalseScore());
        }
    }

    private void Choose(int index, string tag)
    {
        var group = PartGroup.All[index];
        if (group != PartGroup.Colour && listOfTagOfChosenObject[index] is not "" and var previous)
        {
            Log.Info("Delete");
            // Must run before the lists are overwritten, as the old tag gives the copy's name:
            // choosing "hat" over "crown" removes "crown(Clone)". A doomed copy may still be in
            // the tree and is passed over.
            Node.Tree().FirstOrDefault(copy => copy.Name == $"{previous}(Clone)" && !copy.IsDoomed)?.Destroy();
        }

        (listOfParentTagOfChosenObject[index], listOfTagOfChosenObject[index]) = (group.Tag, tag);
        hairAnimationName = group == PartGroup.Hair ? tag : hairAnimationName;
        Wear(group, tag);
    }

    private void Wear(PartGroup group, string attachment)
    {
        // Colour and nose have no slot, so for them only the lists change.
        if (group.Slot is not null)
        {
            characterSkeleton.Slot(group.Slot).Attachment = attachment;
        }
    }

    private void ScoreChoices()
    {
        // Counts matches regardless of order: if "red", "crown" and "nose-heart" are wanted, then
        // "red", "hat" and "nose-heart" score 2, and swapping the hat for the crown gives 3 and
        // finishes the doll.
        Game.score = numberOfCorrectAnswer = listOfTagOfChosenObject.Count(listOfTrueObject.Contains);
        if (numberOfCorrectAnswer == 0)
        {
            return;
        }

        // In a tournament this never shows the check box; it renews the help list and
        // _nullNumbers.
        CheckCheckBox();
        if (numberOfCorrectAnswer == listOfTrueObject.Count)
        {
            Game.isStopTimer = true;
            checkBoxObject.Controller = animRCCheckButton;
            Compleategame();
        }
    }

    /// <summary>
    /// Compleategame calls this before its own line is spoken, so the intro voice is silent by
    /// then.
    /// </summary>
    private void EndPlay()
    {
        _isFinished = true;
        checkBoxObject.Node.Active = helpManager.Node.Active = false;
        Game.celebrateSound?.Stop();
    }

    private void Say(AudioSource voice, AudioClip line)
    {
        // Ends a talk animation still running from an earlier line, so the new one lasts exactly
        // as long as its clip.
        singleAnimationPlayer.Interrupt(spinAnimationTalk);
        singleAnimationPlayer.PlayFor(spinAnimationTalk, line.Length);
        voice.Play(line);
    }
}
