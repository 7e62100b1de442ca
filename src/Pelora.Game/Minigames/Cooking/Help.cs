namespace Pelora.Game.Minigames.Cooking;

/// <summary>Scrolls the shelf to the card that is wanted, and shows a hand taking it to the pot.</summary>
public sealed class Help : Component
{
    private const float LeadSeconds = 1;
    private const float PointSeconds = 1.2f;
    private const float ScrollSeconds = 0.7f;
    private const float ScrollStep = 950;
    private const float Speed = 5;
    private const float Wiggles = 5;
    private const float WiggleDegrees = 10;

    public Node? objectThatNeedHelp;
    public required Node pointer;
    public required Node pot;

    /// <summary>The highest and the lowest place at which a card is wholly in view; they do not scroll.</summary>
    public required Node firstContentInScroll, lastContentInScroll;
    public required Node contentOfScroll;
    public bool isShow;

    public void GetHelp()
    {
        if (!MaterialTurnManager.IsMaterialFinish())
        {
            MaterialTurnManager.falseChoice = 0;
            StopAllRoutines();
            StartRoutine(Hint());
        }
    }

    protected override void OnFrame()
    {
        // A hint whose card has gone into the pot meanwhile would only mislead.
        pointer.Active = isShow && objectThatNeedHelp is { Active: true };
        if (pointer.Active)
        {
            pointer.GlobalPosition = Vec2.Lerp(pointer.GlobalPosition, pot.GlobalPosition, MathF.Min(Speed * Clock.Delta, 1));
        }
    }

    private IEnumerator<Wait> Hint()
    {
        isShow = false;
        objectThatNeedHelp = Stage.Find(MaterialTurnManager.GetCurrentMaterial().Name);

        // A frame later, so that a card which has just been refused is back in its place.
        yield return Wait.FrameEnd;
        if (objectThatNeedHelp is not { } card)
        {
            yield break;
        }

        // The shelf is not pulled from under a finger that is on it, or that carries a card.
        yield return Wait.Until(() => Touches.Count == 0);
        BringIntoView(card);
        Wiggle(card);
        yield return Wait.Seconds(LeadSeconds);
        isShow = true;
        pointer.GlobalPosition = card.GlobalPosition;
        yield return Wait.Seconds(PointSeconds);
        pointer.Active = isShow = false;
        MaterialTurnManager.falseChoice = 0;
    }

    // The hand leaves the card at once, too fast for a child to see which one it came from.
    private static void Wiggle(Node card) =>
        card.TweenValue(0, Wiggles, LeadSeconds + PointSeconds, turns => card.Rotation = WiggleDegrees * Easing.Wave(turns));

    private void BringIntoView(Node card)
    {
        Log.Info("scrool");
        if (card.GlobalPosition.Y > firstContentInScroll.GlobalPosition.Y)
        {
            contentOfScroll.MoveYTo(0, ScrollSeconds);
        }
        else if (card.GlobalPosition.Y < lastContentInScroll.GlobalPosition.Y)
        {
            contentOfScroll.MoveYTo(contentOfScroll.Position.Y + ScrollStep, ScrollSeconds);
        }
    }
}
