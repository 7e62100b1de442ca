namespace Pelora.Game.Minigames.DollMaking;

/// <summary>The unseen handle on an item that the doll's slot shows; while it is pulled, its own picture takes over.</summary>
public sealed class WornItem : Component
{
    public required Slot slot;
    public required Node picture;

    protected override void OnCreate()
    {
        var touchable = Node.Get<Touchable>()!;
        touchable.DragStarted += _ => Lift(true);
        touchable.Released += _ => Lift(false);
    }

    protected override void OnDisable() => Lift(false);

    private void Lift(bool isLifted)
    {
        picture.Active = isLifted;
        slot.Color = Color.White.WithAlpha(isLifted ? 0 : 1);
    }
}
