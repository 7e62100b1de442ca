namespace Pelora.Game.Minigames.Characters;

/// <summary>Marks a rectangle and a point for a scene's camera; it does nothing itself.</summary>
public sealed class CameraMovement : Component
{
    public Node? rectTransform;
    public Vec2 vector3;
}
