namespace Pelora.Game.Minigames.Cooking;

/// <summary>Lets its card be carried from the shelf to the pot.</summary>
public sealed class DragAndDrop : Component
{
    private const float ReturnSeconds = 0.3f;

    // A drag this near to the shelf's own line scrolls it, unless it heads this near to the pot: a small hand that sets off
    // for the pot often wobbles upwards first.
    private static readonly float AlongTheShelf = MathF.Cos(20 * MathF.PI / 180);
    private static readonly float TowardsThePot = MathF.Cos(45 * MathF.PI / 180);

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
        touchable.AcceptsDrag = HeadsOffTheShelf;
        touchable.DragStarted += _ => rectTransform.SetParent(onDragParent);
        touchable.Dragged += pointer => rectTransform.GlobalPosition = pointer.Position;
        touchable.DragEnded += _ => Drop();
    }

    private bool HeadsOffTheShelf(Pointer pointer)
    {
        var way = pointer.ScreenPosition - pointer.PressedAt;
        var potward = Camera.ToScreen(pot.GlobalPosition) - pointer.PressedAt;
        return MathF.Abs(Cosine(way, (0, 1))) < AlongTheShelf || Cosine(way, potward) >= TowardsThePot;
    }

    private static float Cosine(Vec2 a, Vec2 b) => (a.X * b.X + a.Y * b.Y) / MathF.Max(a.Length * b.Length, float.Epsilon);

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
