namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The package of a product: its items, in the order they are shown.</summary>
public sealed class DigitalContentAddressableAsset
{
    public List<DigitalContentAssetModel>? digitalContentAssetModels;

    public IReadOnlyList<DigitalContentAssetModel> GetDigitalContentAssetModels => digitalContentAssetModels ?? [];
}
