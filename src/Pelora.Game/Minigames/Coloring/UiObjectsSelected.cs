namespace Pelora.Game.Minigames.Coloring;

/// <summary>Stands on the bottle panel over one bottle's place, and relays drags to that bottle unless it is pouring.</summary>
public sealed class UiObjectsSelected : Component
{
    public required SelectedTest selectedTest;

    protected override void OnCreate()
    {
        var touchable = Node.Get<Touchable>() ?? Node.Add(new Touchable());
        touchable.Dragged += finger => selectedTest.Finger = selectedTest.IsPouring ? null : finger;
        touchable.DragEnded += _ => Drop();
    }

    private void Drop()
    {
        if (selectedTest.isDrag)
        {
            selectedTest.Follow();
            selectedTest.Finger = null;
            selectedTest.CheckDistance();
        }
    }
}
