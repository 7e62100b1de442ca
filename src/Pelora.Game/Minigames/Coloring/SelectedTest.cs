/*
 * Carries a bottle through picking up, pouring and going back. While Finger is set, the bottle
 * follows it each frame; CheckDistance then decides between pouring and returning to the shelf. A
 * pour reports its start and end to the ColoringManager, which keeps the counts shared by the
 * bottles, and in between its routine has the manager colour the water. BeginPour and EndPour must
 * stay paired, or the manager would wait for a bottle that has already left.
 */
using Pelora.Game.Minigames.Dragging;

namespace Pelora.Game.Minigames.Coloring;

/// <summary>A bottle, on the picture of its paint: it follows the finger, and pours when it is let go at the glass.</summary>
public sealed class SelectedTest : Component
{
    /// <summary>Where the first and the second bottle pour, under the bottles' parent.</summary>
    public static readonly Vec2 FirstSpot = (190, 700), SecondSpot = (290, 700);

    /// <summary>
    /// Compared with a distance between world positions, not between positions under the rack.
    /// </summary>
    private const float Reach = 2;
    private const float PourSeconds = 2.5f;
    private const int CarriedOrder = 15;

    public required DragAndDropSo dragAndDropSo;
    public Color blackColor = Color.Black;

    private ColoringManager coloringManager = null!;
    private Node childTransform = null!;
    private Vec2 firstPos;

    /// <summary>The finger that carries the bottle, if one does.</summary>
    public Pointer? Finger { get; set; }

    public bool isDrag => Finger is not null;

    public bool IsPouring => childTransform.Active;

    public Color dragedColor { get; private set; }

    public void CheckDistance()
    {
        var glass = dragAndDropSo.GetHolder(0);
        if (Vec2.Distance(Node.WorldPosition, glass.WorldPosition) < Reach && Node.Tag == glass.Tag)
        {
            CheckAnswer();
        }
        else
        {
            PutBack();
        }
    }

    public void CheckAnswer()
    {
        // The spot has to be chosen before BeginPour raises the count: the first bottle finds 0,
        // and one that joins it finds 1 and stands beside it. Pouring's tilt also depends on this
        // exact position.
        Node.Position = coloringManager.numberOfactiveColor == 0 ? FirstSpot : SecondSpot;
        childTransform.Active = true;
        coloringManager.BeginPour(dragedColor);
        StartRoutine(Pour());
    }

    public void BackToPosition()
    {
        childTransform.Active = false;
        PutBack();
        // Comes last, so that listeners to Settled find this bottle already back on its shelf.
        coloringManager.EndPour();
    }

    public void Follow()
    {
        if (Finger is not null)
        {
            (Node.GlobalPosition, Node.SortingOrder) = (Finger.Position, CarriedOrder);
        }
    }

    protected override void OnCreate()
    {
        coloringManager = Stage.Require<ColoringManager>();
        // The paint's colour is the bottle's identity: the manager compares it with the needed
        // colours.
        dragedColor = Node.Get<Image>()!.Color;
        childTransform = Node.Children[0];
        firstPos = Node.Position;
    }

    protected override void OnFrame() => Follow();

    /// <summary>
    /// Clearing the order undoes the raised one from carrying, and the rotation undoes the tilt of
    /// the pour.
    /// </summary>
    private void PutBack() => (Node.Position, Node.Rotation, Node.SortingOrder) = (firstPos, 0, null);

    private IEnumerator<Wait> Pour()
    {
        yield return Wait.Seconds(PourSeconds);
        // The count is read after the wait, so it includes a bottle that joined meanwhile. If one
        // starts at 0 seconds and another at 1, the first already makes the final mix at 2.5, and
        // the second repeats it at 3.5.
        switch (coloringManager.pastedNumber)
        {
            case < ColoringManager.PoursPerMix:
                coloringManager.ChangeWaterColor(dragedColor);
                break;
            case ColoringManager.PoursPerMix:
                coloringManager.MakeFinalColor();
                break;
            default:
                // A third pour spoils the mix whatever went before, so the true count is cleared
                // before the water turns black.
                coloringManager.pastedTrueNumber = 0;
                coloringManager.ChangeWaterColor(blackColor);
                break;
        }

        // Tipping and starting take 0.6 seconds together, so by now the looping state runs, and
        // the stream flows on a little after the water has changed.
        yield return Wait.Seconds(childTransform.Get<Animator>()!.StateLength);
        BackToPosition();
    }
}
