/*
 * Carries a dragged piece from press to release and decides whether the drop counts. OnRelease
 * looks for a holder; then either Place puts the piece there and CheckEnd sees whether the piece
 * or the whole game is done, or Refuse sends it back. Pieces share the turn, the taken holders and
 * the counts through GameManager, so one piece's drop changes what the next may do. An ordered
 * game accepts only the holder whose turn it is; otherwise the first free holder that fits is
 * taken.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Dragging;

/// <summary>A piece of a drag game, on a picture. It judges its own drops, and the last one placed wins the game.</summary>
public sealed class SelectedObject : DraggedPiece
{
    /// <summary>
    /// Kept below the hint hand's order of 20, so that the hand is drawn over a held piece.
    /// </summary>
    private const int HeldOrder = 15;
    private const int GroupOrder = 3;
    private const int SpriteOrder = 2;
    private const int WrongDropsPerRemark = 3;
    private const float SadSeconds = 3;

    public required DragAndDropSo dragAndDropSo;

    /// <summary>Seconds from the last placement to the result page.</summary>
    public float timeToWaite;

    /// <summary>How near a holder catches the piece when the order is free.</summary>
    public float distance = Reach;

    /// <summary>The piece's own holder in an ordered game; otherwise the one it was last dropped on.</summary>
    public int holderIndex;
    /// <summary>
    /// Counts this piece's own right drops, while numberOfPiecesSet adds up those of all pieces;
    /// one piece may have to be dropped several times.
    /// </summary>
    public int numberOfPlacements;
    public bool isFindHolder;
    public Node? holderThatUsed;

    public Action? onSelect;
    public Action? onHelpManager;
    public Action? onDeleteObjectFromList;
    public Action? onPastedShape;
    public Action? onAddPetal;
    public Action<int, Node>? onHelpManagerAction;
    public Action<Node, Node>? onDeleteObjectAction;
    public Action? onPastedShapeAction;
    public Action<Node>? onAddPetalAction;

    /// <summary>The node whose drawing order changes, when that is not the piece's own.</summary>
    public Node? sortingGroup;
    public AudioSource? audioSource;
    public SingleAnimationPlayer? singleAnimationPlayer;
    public SpinAnimationAsset? spinAnimation;
    public MultipleAnimationPlayer? multipleAnimationPlayer;

    private Image spriteRenderer = null!;
    private GameManager gameManager = null!;
    private IPlantingGame? plantingManager;
    private float _firstRotation;
    private Vec2 _firstScale;

    public Vec2 _firstPosition { get; private set; }

    /// <summary>Placed for good.</summary>
    public bool _isFinishPaste { get; private set; }

    private bool IsOrdered => dragAndDropSo.typeOfDragAndDrop == TypeOfDragAndDrop.AshPazi;

    public void getHolderIndex(int index) => holderIndex = index;

    public void GiveFirstTransforms() =>
        (Node.GlobalPosition, Node.Rotation, Node.Scale) = (_firstPosition, _firstRotation, _firstScale);

    public void UseEndHappy() => multipleAnimationPlayer?.PlayFirstAnimation();

    protected override void OnCreate()
    {
        base.OnCreate();
        plantingManager = Stage.Find<IPlantingGame>();
        audioSource ??= Node.Get<AudioSource>();
        spriteRenderer = (Image)Node;
        gameManager = Stage.Require<GameManager>();
        // Not at the start: a piece that has just been offered may be pressed before its first frame.
        (_firstPosition, _firstRotation, _firstScale) = (Node.GlobalPosition, Node.Rotation, Node.Scale);
    }

    protected override void OnFrame()
    {
        // Every piece asks this each frame, but the first to see the flag clears it, so the loss
        // is handled once.
        gameManager.LoseIfTimeIsUp(dragAndDropSo.falseScore);
        base.OnFrame();
    }

    protected override void OnPress(Pointer finger)
    {
        ShowAsHeld(true);
        gameManager.needTimeHelp = false;
    }

    protected override void OnRelease()
    {
        gameManager.needTimeHelp = true;
        onSelect?.Invoke();
        // FindFreeHolder rewrites holderIndex when it succeeds, so the holder can be looked up
        // only after this step.
        isFindHolder = IsOrdered ? FindOwnHolder() : FindFreeHolder();
        if (isFindHolder)
        {
            Place(holderThatUsed = dragAndDropSo.GetHolder(holderIndex));
        }
        else
        {
            Refuse();
        }

        ShowAsHeld(false);
    }

    // A piece of an ordered game lies unseen over its picture in the scene until it is picked up.
    private void ShowAsHeld(bool isHeld)
    {
        if (IsOrdered)
        {
            spriteRenderer.Color = spriteRenderer.Color.WithAlpha(isHeld ? 1 : 0);
        }

        (sortingGroup ?? Node).SortingOrder = isHeld ? HeldOrder : sortingGroup is null ? SpriteOrder : GroupOrder;
    }

    private bool Fits(int index, float reach) =>
        dragAndDropSo.GetHolderTag(index) == Node.Tag && IsWithin(reach, dragAndDropSo.GetHolder(index));

    /// <summary>
    /// Uses the fixed Reach, not distance, and refuses a piece even over its own holder until
    /// turnOfCorrectAnswer has come to its index.
    /// </summary>
    private bool FindOwnHolder() => holderIndex == gameManager.turnOfCorrectAnswer && Fits(holderIndex, Reach);

    private bool FindFreeHolder()
    {
        var taken = gameManager.existHolderIndexList;
        // The lowest free index that fits wins, not the nearest holder, and the default is -1
        // because 0 is a real index. A found index joins the shared list, so later searches by
        // other pieces skip it; on failure holderIndex keeps its old value.
        var found = Enumerable.Range(0, dragAndDropSo.GetCountOfHolders()).Except(taken)
            .FirstOrDefault(index => Fits(index, distance), -1);
        if (found >= 0)
        {
            taken.Add(holderIndex = found);
        }

        return found >= 0;
    }

    private void Refuse()
    {
        plantingManager?.requestForFalseSound += 1;
        onHelpManager?.Invoke();
        singleAnimationPlayer?.StopTalk();
        spinAnimation = WrongMove.Answer(singleAnimationPlayer, SadSeconds);
        // Called before the piece goes back, so the handler still finds it where it was dropped.
        onHelpManagerAction?.Invoke(holderIndex, Node);
        // The count belongs to the planting game and not to the piece: the third wrong drop since
        // the last remark plays the clip and sets it back to 0. With no clip it goes on rising.
        if (dragAndDropSo.GetFalseMusicClip() is { } remark && plantingManager is { requestForFalseSound: >= WrongDropsPerRemark })
        {
            audioSource?.Play(remark);
            plantingManager.requestForFalseSound = 0;
        }

        gameManager.numberOfFalseTryToDrag++;
        Node.GlobalPosition = _firstPosition;
    }

    private void Place(Node holder)
    {
        audioSource?.Play(dragAndDropSo.GetTrueMusicClip());
        onDeleteObjectFromList?.Invoke();
        if (dragAndDropSo.gameType == TypeOfGame.planting)
        {
            AddPetals(holder);
        }

        if (dragAndDropSo.typeOfDragAndDrop == TypeOfDragAndDrop.Puzzle)
        {
            onDeleteObjectAction?.Invoke(Node, holder);
        }

        // Wrong tries are counted in a row, across pieces, so a right drop of any piece clears
        // them.
        gameManager.numberOfFalseTryToDrag = 0;
        numberOfPlacements++;
        gameManager.numberOfPiecesSet++;
        // The callbacks that follow find the piece at its holder, but still with its old rotation
        // and scale.
        Node.GlobalPosition = holder.GlobalPosition;
        onPastedShape?.Invoke();
        onPastedShapeAction?.Invoke();
        (Node.Rotation, Node.Scale) = (dragAndDropSo.GetHolderRotation(holder), dragAndDropSo.GetHolderScale(holder));
        CheckEnd(holder);
    }

    private void AddPetals(Node holder)
    {
        if (Stage.Find(IPlantingGame.RootName) is not { } garden)
        {
            return;
        }

        // A petal matches when its name occurs in the piece's name, case included: a petal named
        // Rose would suit a piece named Rose2. Several may match, and each is created.
        foreach (var template in dragAndDropSo.selectedPetals.Where(petal => Node.Name.Contains(petal.Name, StringComparison.Ordinal)))
        {
            var petal = template.Instantiate(garden);
            petal.GlobalPosition = holder.GlobalPosition;
            petal.Children[1].Get<Image>()?.Color = spriteRenderer.Color;
            onAddPetal?.Invoke();
            onAddPetalAction?.Invoke(petal);
            Node.Children[0].Active = true;
        }
    }

    private void CheckEnd(Node holder)
    {
        // The whole game is checked first, so the winning drop does not pass the turn on. With
        // GetNumberOfPieces at 2, a piece's first drop changes nothing here, and its second fixes
        // the piece and moves the turn from, say, 1 to 2.
        if (gameManager.numberOfPiecesSet == dragAndDropSo.numbersOfPieces)
        {
            Finish();
            gameManager.isStopTimer = true;
            gameManager.score = dragAndDropSo.trueScore;
            // Counted before the wait, since a game may show its result sooner and be replaced.
            GameCounters.Garden.CountWin();
            StartRoutine(Win());
        }
        else if (numberOfPlacements == dragAndDropSo.GetNumberOfPieces(holderIndex))
        {
            Finish();
            if (IsOrdered)
            {
                onDeleteObjectAction?.Invoke(Node, holder);
                Node.Active = false;
            }

            gameManager.turnOfCorrectAnswer++;
        }
    }

    private void Finish()
    {
        _isFinishPaste = true;
        Fix();
    }

    private IEnumerator<Wait> Win()
    {
        yield return Wait.Seconds(timeToWaite);
        // The result may have been shown during the wait. ShowResultPage would ignore a second
        // call, but without this check the talking and the happy ending would still play.
        if (gameManager.HasShownResult)
        {
            yield break;
        }

        gameManager.ShowResultPage(true);
        Act(AnimationEnum.talk, gameManager.PraiseSeconds);
        yield return Wait.Seconds(gameManager.PraiseSeconds);
        UseEndHappy();
    }

    // A step of its own each time: one rewritten while it runs would end by switching off the wrong flag.
    private void Act(AnimationEnum flag, float seconds) =>
        singleAnimationPlayer?.PlayAnimationAction(spinAnimation = new SpinAnimationAsset(flag, seconds));
}
