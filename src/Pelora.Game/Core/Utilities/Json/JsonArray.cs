namespace Pelora.Game.Core.Utilities.Json;

/// <summary>A JSON array: nodes in order.</summary>
public sealed class JsonArray(List<JsonNode> items) : JsonNode
{
    public List<JsonNode> Items { get; } = items;

    public override string ToJsonString() => $"[{string.Join(',', Items.Select(item => item.ToJsonString()))}]";
}
