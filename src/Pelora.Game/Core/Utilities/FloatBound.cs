namespace Pelora.Game.Core.Utilities;

/// <summary>A range of floats.</summary>
public record struct FloatBound(float min, float max)
{
    public readonly float RandomAmount => Chance.Range(min, max);
}
