/*
 * Wraps a dictionary as a JSON node and writes its text by joining the members, each value
 * supplying its own JSON.
 */
using System.Text.Json;

namespace Pelora.Game.Core.Utilities.Json;

/// <summary>A JSON object: nodes by name.</summary>
public sealed class JsonObject(Dictionary<string, JsonNode> members) : JsonNode
{
    public override JsonNode this[string key]
    {
        // Throws for an absent key, so ContainsKey comes first.
        get => members[key];
        set => members[key] = value;
    }

    public override bool ContainsKey(string key) => members.ContainsKey(key);

    public override string ToJsonString() =>
        $"{{{string.Join(',', members.Select(member => $"{JsonSerializer.Serialize(member.Key)}:{member.Value.ToJsonString()}"))}}}";
}
