namespace Pelora.Game.Minigames.Cooking;

/// <summary>Lets its card be carried from the shelf to the pot.</summary>
public sealed class DragAndDrop : Component
{
    /// <summary>A drag that is steeper than this scrolls the shelf instead.</summary>
    private const float SteepestSlope = 1.5f;
    private const float ReturnSeconds = 0.3f;

    public required Node pot;
    public required Node onDragParent;
    public required Node onDropParent;
    public required AnimationManager animationManager;
    public required AudioManager audioManager;
    public required Help help;
    public required TimeCalculator timeCalculator;

    private Vec2 _placeOnShelf;

    private Node rectTransform => Node;

    protected override void OnCreate()
    {
        _placeOnShelf = rectTransform.Position;
        var touchable = Node.Get<Touchable>()!;
        touchable.AcceptsDrag = LeadsOffTheShelf;
        touchable.DragStarted += _ => rectTransform.SetParent(onDragParent);
        touchable.Dragged += pointer => rectTransform.GlobalPosition = pointer.Position;
        touchable.DragEnded += _ => Drop();
    }

    private static bool LeadsOffTheShelf(Pointer pointer)
    {
        var way = pointer.ScreenPosition - pointer.PressedAt;
        return MathF.Abs(way.Y) <= MathF.Abs(way.X) * SteepestSlope;
    }

    private void Drop()
    {
        rectTransform.SetParent(onDropParent, keepGlobalPosition: true);
        new AnswerAnalysis(pot, Node, animationManager, audioManager, help, timeCalculator).CheckAnswer();
        rectTransform.Scale = Vec2.All(0.5f);
        rectTransform.ScaleTo(1, ReturnSeconds, Ease.OutBack);

        // The shelf clips what hangs on it, so a card left where it fell would be lost for good.
        rectTransform.Position = _placeOnShelf;
    }
}
