namespace Pelora.Game.Core.Motions;

/// <summary>Where an element belongs, and where it waits until it moves in.</summary>
public readonly record struct MoveInData(Vec2 InScreenPosition, Vec2 OutOfScreenPosition);
