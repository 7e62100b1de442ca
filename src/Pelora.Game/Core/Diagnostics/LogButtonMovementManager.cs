namespace Pelora.Game.Core.Diagnostics;

/// <summary>Lets the log button be dragged out of the way, which never counts as a click.</summary>
public sealed class LogButtonMovementManager : Component
{
    protected override void OnCreate() => Node.Get<Touchable>()!.Dragged += pointer => Node.GlobalPosition = pointer.Position;
}
