namespace Pelora.Game.Core.Utilities;

/// <summary>A range of whole numbers that includes its minimum and not its maximum.</summary>
public record struct IntBound(int min, int max)
{
    public readonly int RandomAmount => Chance.Range(min, max);
}
