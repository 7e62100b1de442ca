namespace Pelora.Game.Core.Motions;

/// <summary>One step of a sequence: an element, its motion, and the wait before the next step.</summary>
public sealed class TweenSequence
{
    public required Node animatedObject;
    public required Motion motion;
    public required WaitTimeProvider delay;
}
