/*
 * Runs one puzzle from the first spoken line to the return to the menu. Touch handlers wired in
 * GeometricTemplates call PlayObjectSounds on a press, DragGeometricMaterial during a drag and
 * DropGeoMaterial at its end. A drop goes to CheckTrueGeoAnswer, which either fixes the shape
 * through Place or sends it back to the tray. When puzzleList runs empty, control passes through
 * End, UseEndHappy and ActivePuzzleAnimation to BackToMenu. PuzzleHelp reads the lists and shares
 * tryToDo, choiseCorrect and canIdleCalculateTime to decide when to give a hint.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Geometric.Shell;

namespace Pelora.Game.Minigames.Geometric;

/// <summary>One geometric puzzle: shapes are named, dragged and snapped to their places, and the picture comes to life.</summary>
public sealed class GeometricManager : Component
{
    private const float SnapDistance = 2;
    private const float EndDelay = 1;
    private const float MoveSeconds = 0.15f;
    private const int HeldOrder = 50;

    // The one explanation that gives way to the first drag instead of being said again.
    private const string ShortExplanation = "HarTike";

    /// <summary>The open places and the loose shapes; a shape fits the places of its tag.</summary>
    public required List<Node> holdersList;
    public required List<Node> puzzleList;
    public required Animator holderAnimatedOnject;
    public required Node parentOfObjects;
    public required AudioClip correctSoundClip;
    public required AudioClip falseSoundClip;
    public required AudioClip celebrateClip;
    public required AudioSource descriptionSound;
    public required AudioSource informationOfShapesSound;
    public required AudioSource celebrateAudioSource;
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required MultipleAnimationPlayer multipleAnimationPlayer;
    public required Node puzzleVideoObject;
    public required Node characterFigureObject;
    public AudioSource? alarmSound;
    public AudioClip? firstAudioClip;
    public SpinAnimationAsset spinAnimationTalk = new(AnimationEnum.talk);

    public bool canGeoDrag;
    public bool isGeoDrag;
    public Node? geoMaterialInUse;
    public Vec2 inUsePuzzlePosition;

    /// <summary>Set by a right drop, and cleared by the hint.</summary>
    public bool choiseCorrect;
    /// <summary>
    /// Goes up by one for each open place of the right tag that a drop misses. It returns to 0 when
    /// a shape is placed and when PuzzleHelp gives a hint.
    /// </summary>
    public int tryToDo;
    public bool canIdleCalculateTime = true;
    public bool endGame;

    /// <summary>
    /// Tray position and scale of each shape, recorded in OnCreate before a drag can change them,
    /// and used to undo a wrong drop.
    /// </summary>
    private readonly Dictionary<Node, (Vec2 Position, Vec2 Scale)> _firstPlaces = [];
    private CharacterAnimationControl? characterAnimationControl;
    private Node? _holder;
    /// <summary>
    /// The shape dropped by OnFrame while a finger may still be dragging it; its drag events are
    /// ignored until the next press clears this field.
    /// </summary>
    private Node? _letGo;

    public static Vec2 GetMousePosition() => Touches.Primary.WorldPosition;

    /// <summary>
    /// Also stores the answer in canGeoDrag. A placed shape has left puzzleList, so it can no
    /// longer be named or dragged.
    /// </summary>
    public bool CheckCanDrag(Node puzzleObject) => canGeoDrag = puzzleList.Contains(puzzleObject);

    /// <summary>
    /// IndexOf gives -1 for a shape that is not in the list, which becomes 0, the same answer as
    /// for the first shape.
    /// </summary>
    public int GivIndex(Node puzzleObject) => Math.Max(0, puzzleList.IndexOf(puzzleObject));

    /// <summary>Names a pressed shape, unless the last name is still being said.</summary>
    public void PlayObjectSounds(Node puzzleObject)
    {
        _letGo = null;
        if (CheckCanDrag(puzzleObject) && !informationOfShapesSound.IsPlaying)
        {
            // One voice at a time.
            descriptionSound.Stop();
            informationOfShapesSound.Clip = puzzleObject.Get<AudioSource>()!.Clip;
            Say(informationOfShapesSound);
        }
    }

    public void DragGeometricMaterial(Node puzzleObject)
    {
        // A shape that a second finger made the hand let go of waits for a new press.
        if (!CheckCanDrag(puzzleObject) || puzzleObject == _letGo)
        {
            return;
        }

        CheckDescriptionSound();
        // A shape caught on its way back to the tray would otherwise be pulled between the tween
        // and the finger.
        puzzleObject.KillTweens();
        // The tray may show the shape shrunk to fit its cell; full size makes it match its place
        // on the board.
        puzzleObject.Scale = Vec2.One;
        puzzleObject.SortingOrder = HeldOrder;
        puzzleObject.WorldPosition = GetMousePosition();
        geoMaterialInUse = puzzleObject;
        // Pauses both of PuzzleHelp's triggers, the idle time and the wrong tries, while a shape
        // is in the hand.
        canIdleCalculateTime = false;
        isGeoDrag = true;
    }

    public void DropGeoMaterial(Node puzzleObject)
    {
        // A drop can come from OnFrame and again from the touch's own end. The first call clears
        // the drag state, so the second stops here.
        if (!isGeoDrag || puzzleObject != geoMaterialInUse)
        {
            return;
        }

        CheckDescriptionSound();
        isGeoDrag = false;
        canIdleCalculateTime = true;
        geoMaterialInUse = null;
        puzzleObject.SortingOrder = null;
        // CheckTrueGeoAnswer measures from this saved point, so it must be set before the call.
        inUsePuzzlePosition = puzzleObject.WorldPosition;
        CheckTrueGeoAnswer(puzzleObject);
    }

    /// <summary>
    /// Runs on each drag event as well as on the drop, so the IsPlaying test keeps a longer
    /// explanation from starting afresh while it is still being said.
    /// </summary>
    public void CheckDescriptionSound()
    {
        if (descriptionSound.Clip?.Name == ShortExplanation)
        {
            descriptionSound.Stop();
        }
        else if (!descriptionSound.IsPlaying)
        {
            Log.Info("StopSoundMusic");
            Say(descriptionSound);
        }
    }

    public void CheckTrueGeoAnswer(Node puzzleObject)
    {
        // Shapes with the same tag are interchangeable: any of the train's wheels may go to any
        // open wheel place. FindAll returns a new list, so Place can change holdersList during the
        // loop.
        foreach (var place in holdersList.FindAll(place => place.Tag == puzzleObject.Tag))
        {
            if (Vec2.Distance(place.WorldPosition, inUsePuzzlePosition) <= SnapDistance)
            {
                Place(puzzleObject, place);
                return;
            }

            Log.Info("Else");
            tryToDo++;
        }

        alarmSound?.Stop();
        WrongMove.Answer(singleAnimationPlayer, sound: falseSoundClip);
        BackToFirstPosition(puzzleObject);
    }

    /// <summary>
    /// Takes the place from _holder, so the caller must set that field first. Removing one shape
    /// and one place together keeps the two lists equally long.
    /// </summary>
    public void RemoveTrueAnswerFromList(Node puzzleObject)
    {
        puzzleList.Remove(puzzleObject);
        holdersList.Remove(_holder!);
    }

    public void BackToFirstPosition(Node puzzleObject)
    {
        var (position, scale) = _firstPlaces[puzzleObject];
        puzzleObject.MoveTo(position, MoveSeconds);
        puzzleObject.ScaleTo(scale, MoveSeconds);
    }

    public void PlaySound(AudioSource? source, AudioClip newClip)
    {
        // The clip plays on this component's own node. If that has no AudioSource, nothing plays
        // and the given source is not stopped either.
        if (Node.Get<AudioSource>() is { } own)
        {
            source?.Stop();
            own.Play(newClip);
        }
    }

    public void CheckEndGame()
    {
        if (puzzleList.Count == 0)
        {
            StartRoutine(End());
        }
    }

    public void UseEndHappy()
    {
        GameCounters.Puzzle.CountWin();
        celebrateAudioSource.Play(celebrateClip);
        multipleAnimationPlayer.PlayFirstAnimation();
        After(celebrateClip.Length, ActivePuzzleAnimation);
    }

    public void ActivePuzzleAnimation()
    {
        puzzleVideoObject.Active = true;
        characterFigureObject.Active = false;
        // The first child must carry the Skeleton, which is why GeometricTemplates.Clip adds the
        // framed picture before the skip button.
        var clip = puzzleVideoObject.Children[0];
        Log.Info($"{clip.Name} : name");
        clip.Get<Skeleton>()!.Completed += _ =>
        {
            Log.Info("End puzzleAnimation");
            BackToMenu();
        };
    }

    public void BackToMenu()
    {
        var registry = new GeoMetricGameData();
        registry.Find(registry.id)?.Active = true;
        // The holder marks the puzzle's root, so the search upwards ends in the whole puzzle being
        // destroyed, not just this node.
        Node.FindAbove<GeoMetricGameHolder>()!.Node.Destroy();
    }

    public void BackToIdleAnimation()
    {
        // Once the ending has begun, a late call must not put the figure back to idle over the
        // celebration.
        if (!endGame)
        {
            characterAnimationControl?.SetCharacterState(CharacterAnimationControl.Idle);
        }
    }

    protected override void OnCreate()
    {
        puzzleList.ForEach(shape => _firstPlaces[shape] = (shape.Position, shape.Scale));
        characterAnimationControl = characterFigureObject.Find<CharacterAnimationControl>();
    }

    protected override void OnStart() => Say(descriptionSound);

    protected override void OnFrame()
    {
        // A second finger, or no finger at all, ends the drag. _letGo is set before the drop
        // because DropGeoMaterial clears geoMaterialInUse.
        if (isGeoDrag && Touches.Count != 1)
        {
            _letGo = geoMaterialInUse!;
            DropGeoMaterial(_letGo);
        }
    }

    private void Place(Node shape, Node place)
    {
        // The first child is the trim. GeometricTemplates.Trim supplies an empty node for a piece
        // without one, so this index holds for those pieces too.
        shape.Children[0].Active = true;
        shape.GlobalPosition = place.GlobalPosition;
        shape.Get<Touchable>()?.Enabled = false;
        _holder = place;
        tryToDo = 0;
        choiseCorrect = true;
        RemoveTrueAnswerFromList(shape);
        PlaySound(alarmSound, correctSoundClip);
        // Must follow the removal, since it tests whether puzzleList has become empty.
        CheckEndGame();
    }

    private IEnumerator<Wait> End()
    {
        yield return Wait.Seconds(EndDelay);
        informationOfShapesSound.Stop();
        endGame = true;
        Say(celebrateAudioSource);
        After(spinAnimationTalk.timeAnimation, UseEndHappy);
        // The table with its shapes gives way to the finished picture, whose animator shows it
        // once enabled.
        parentOfObjects.Active = false;
        holderAnimatedOnject.Enabled = true;
    }

    private void Say(AudioSource voice)
    {
        // The voice must have a clip by now. informationOfShapesSound starts without one, so
        // PlayObjectSounds sets it before calling here.
        singleAnimationPlayer.PlayFor(spinAnimationTalk, voice.Clip!.Length);
        voice.Play(voice.Clip);
    }
}
