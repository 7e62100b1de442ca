using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Dragging;

/// <summary>Shows a piece's way to its holder with a hand, when the child has rested a while or keeps missing.</summary>
public sealed class HelpManager : Component
{
    private const float IdleSeconds = 5;
    private const float PhaseSeconds = 1;
    private const float Haste = 8;

    public required DragAndDropSo dragAndDropSo;
    public required List<Node> HoldersThatNeedHelp;

    /// <summary>The hand; it has an animator and starts hidden.</summary>
    public required Node pointerObject;
    public required AnimatorController animRC;

    /// <summary>The pieces still to place.</summary>
    public List<Node> gameObjectsThatNeedHelp = [];
    public List<int> indexThatUsed = [];
    public Node? selectedHolder;
    public bool isMoveHelp;

    /// <summary>The index of the piece that the hint shows.</summary>
    public int randomObjectIndex;
    public float idleTime;

    private GameManager gameManager = null!;
    private IPlantingGame? plantingManager;
    private Vec2 positionOfHolder;
    private Vec2 _firstPositionOfPointer;

    /// <summary>The piece last dropped wrongly, with its holder index.</summary>
    public (int HolderIndex, Node Piece)? LastMiss { get; private set; }

    /// <summary>Hears of a wrong drop before it is counted, so the third in a row brings the hint.</summary>
    public void GetInformationOfObject(int holderIndex, Node piece)
    {
        LastMiss = (holderIndex, piece);
        idleTime = 0;
        if (gameManager.numberOfFalseTryToDrag > 1)
        {
            StartHint();
        }
    }

    public void AddPastedIndex(Node piece, Node holder)
    {
        if (gameObjectsThatNeedHelp.IndexOf(piece) is >= 0 and var index)
        {
            indexThatUsed.Add(index);
            idleTime = 0;
            gameObjectsThatNeedHelp.RemoveAt(index);
            HoldersThatNeedHelp.Remove(holder);
            EndHint();
        }
    }

    public void ChangeOpacity(bool isShown)
    {
        if (dragAndDropSo.typeOfDragAndDrop == TypeOfDragAndDrop.AshPazi
            && gameObjectsThatNeedHelp.ElementAtOrDefault(randomObjectIndex) is Image piece)
        {
            piece.Color = piece.Color.WithAlpha(isShown ? 1 : 0);
        }
    }

    /// <summary>The hinted piece's index, drawn again if that piece is used up and another is not.</summary>
    public int GetRandomNumber()
    {
        var spent = indexThatUsed.Except(gameManager.existHolderIndexList).ToList();
        var left = Enumerable.Range(0, gameObjectsThatNeedHelp.Count).Except(spent).ToList();
        return spent.Contains(randomObjectIndex) && left.Count > 0 ? randomObjectIndex = Chance.Pick(left) : randomObjectIndex;
    }

    protected override void OnCreate() => gameManager = Stage.Require<GameManager>();

    protected override void OnEnable() => pointerObject.Get<Animator>()?.Controller = animRC;

    protected override void OnStart()
    {
        plantingManager = Stage.Find<IPlantingGame>();
        gameObjectsThatNeedHelp = plantingManager?.GetshapesOfPlanting() ?? gameObjectsThatNeedHelp;
        foreach (var piece in gameObjectsThatNeedHelp.Select(node => node.Get<SelectedObject>()!))
        {
            piece.onHelpManagerAction += GetInformationOfObject;
            piece.onDeleteObjectAction += AddPastedIndex;
        }
    }

    protected override void OnFrame()
    {
        if (gameManager.isNextGame || gameManager.isStopTimer)
        {
            gameManager.score = gameManager.isNextGame ? dragAndDropSo.falseScore : gameManager.score;
            idleTime = 0;
            return;
        }

        if (gameManager.needTimeHelp && (idleTime += Clock.Delta) > IdleSeconds)
        {
            idleTime = 0;
            StartHint();
        }

        if (isMoveHelp)
        {
            pointerObject.GlobalPosition = Vec2.Lerp(pointerObject.GlobalPosition, positionOfHolder, Math.Min(Haste * Clock.Delta, 1));
        }
    }

    // A new hint replaces the one that runs, which would otherwise hide the hand halfway through it.
    private void StartHint()
    {
        EndHint();
        var piece = gameObjectsThatNeedHelp.ElementAtOrDefault(randomObjectIndex);
        selectedHolder = HoldersThatNeedHelp.FindLast(holder => holder.Tag == piece?.Tag);
        if (piece is not null && selectedHolder is not null)
        {
            pointerObject.GlobalPosition = _firstPositionOfPointer = piece.Get<SelectedObject>()!._firstPosition;
            positionOfHolder = selectedHolder.GlobalPosition;
            StartRoutine(Hint());
        }
    }

    private IEnumerator<Wait> Hint()
    {
        pointerObject.Active = true;
        yield return Wait.Seconds(PhaseSeconds);
        randomObjectIndex = 0;
        isMoveHelp = true;
        yield return Wait.Seconds(PhaseSeconds);
        EndHint();
    }

    private void EndHint()
    {
        StopAllRoutines();
        isMoveHelp = false;
        pointerObject.Active = false;
        pointerObject.GlobalPosition = _firstPositionOfPointer;
    }
}
