using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>Pans the camera along the tree with a finger, as far as there are tasks.</summary>
public sealed class ZenthornTouchScreen : Component
{
    public const float PanPerTask = 150;

    public required Node cameraObject;
    public required float moveSpeed;
    public required Node minTransform;
    public required Node maxTransform;

    protected override void OnStart() => maxTransform.Position = (TaskPref.TaskIndex * PanPerTask, Node.Position.Y);

    protected override void OnFrame()
    {
        if (!PopupManager.IsAnyOpen && Touches.Count > 0 && Touches.Primary.FrameDelta.X is not 0 and var moved)
        {
            var x = Math.Min(cameraObject.Position.X + moved * moveSpeed * Clock.Delta, maxTransform.GlobalPosition.X);
            cameraObject.Position = cameraObject.Position with { X = Math.Max(x, minTransform.GlobalPosition.X) };
        }
    }
}
