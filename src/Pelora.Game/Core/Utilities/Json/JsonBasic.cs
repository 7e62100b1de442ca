using Document = System.Text.Json.Nodes;

namespace Pelora.Game.Core.Utilities.Json;

/// <summary>A single JSON value: a text, a number, a truth value or null.</summary>
public sealed class JsonBasic(Document.JsonValue? value) : JsonNode
{
    public JsonBasic(string text) : this(Document.JsonValue.Create(text))
    {
    }

    public override string ToJsonString() => value?.ToJsonString() ?? "null";

    /// <summary>The value's text, without quotes.</summary>
    public override string ToString() => value?.ToString() ?? "";
}
