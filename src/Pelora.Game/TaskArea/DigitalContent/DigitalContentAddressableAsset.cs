/*
 * Holds a product's item list and checks it as soon as JSON has been read into it, so that later
 * code can use the texts and labels without null checks.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The package of a product: its items, in the order they are shown.</summary>
public sealed class DigitalContentAddressableAsset : IJsonOnDeserialized
{
    public List<DigitalContentAssetModel>? digitalContentAssetModels;

    public IReadOnlyList<DigitalContentAssetModel> GetDigitalContentAssetModels => digitalContentAssetModels ?? [];

    /// <summary>
    /// A missing list counts as empty and passes. One incomplete item rejects the whole package.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!GetDigitalContentAssetModels.All(IsWhole))
        {
            throw new JsonException("The list has a null in place of an item, a text or a label.");
        }
    }

    /// <summary>
    /// Icon is left out because it may be null.
    /// </summary>
    private static bool IsWhole(DigitalContentAssetModel? item) =>
        item is { Title: not null, Description: not null, TaskAssetLabel: not null, ActivityAssetLabel: not null };
}
