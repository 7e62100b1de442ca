namespace Pelora.Game.Core.Utilities;

/// <summary>One of the 32 physics layers; the default layer 0 cannot be set again.</summary>
public sealed class PhysicsLayer
{
    private const int LastLayer = 31;

    public int LayerIndex { get; private set; }

    public int Mask => 1 << LayerIndex;

    public void Set(int layerIndex)
    {
        if (layerIndex.IsBetween(1, LastLayer))
        {
            LayerIndex = layerIndex;
        }
    }
}
