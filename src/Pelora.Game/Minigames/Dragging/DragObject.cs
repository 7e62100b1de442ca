using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Dragging;

/// <summary>A simple piece: it is pulled off the doll in doll making, and pasted onto its one holder in any other game.</summary>
public sealed class DragObject : DraggedPiece
{
    public required TypeOfGame typeOfGame;
    public Node? holder;
    public Action? makeGol;
    public Action? makeGolAction;

    private IDollManager? dollManager;
    private Vec2 _firstPosition;

    private bool IsWorn => typeOfGame == TypeOfGame.makeDoll;

    protected override void OnStart()
    {
        dollManager = IsWorn ? Stage.Require<IDollManager>() : null;
        _firstPosition = Node.Position;
    }

    // A worn item does not jump to the finger, or a tap on the brim of a wide hat would pull it off.
    protected override void OnPress(Pointer finger) => Grip = IsWorn ? Node.GlobalPosition - finger.Position : Vec2.Zero;

    protected override void OnRelease()
    {
        var dropped = Node.WorldPosition;
        var isOnHolder = holder is not null && IsWithin(Reach, holder);
        Node.Position = _firstPosition;
        if (IsWorn && Vec2.Distance(dropped, Node.WorldPosition) >= Reach)
        {
            Node.Destroy();
            dollManager?.TakeOff(Node);
        }
        else if (!IsWorn && isOnHolder)
        {
            Paste(holder!);
        }
    }

    private void Paste(Node place)
    {
        Node.GlobalPosition = place.GlobalPosition;
        Fix();
        Log.Info("True Distance");
        makeGol?.Invoke();
        if (makeGolAction is not null)
        {
            Log.Info("StartAction");
            makeGolAction();
        }
    }
}
