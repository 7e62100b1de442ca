/*
 * Wraps the System.Text.Json tree in simpler nodes. Parse lets the library read the text, and From
 * then copies the result recursively, child by child. Writing runs the other way, with each node
 * building its own compact text. Member access fails in this base class, and arrays and single
 * values keep that behaviour.
 */
using System.Globalization;
using System.Text.Json;
using Document = System.Text.Json.Nodes;

namespace Pelora.Game.Core.Utilities.Json;

/// <summary>A node of a loosely typed JSON document: a value, an object or an array.</summary>
public abstract class JsonNode
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>The child under a key; only objects have any.</summary>
    public virtual JsonNode this[string key]
    {
        get => throw new KeyNotFoundException(key);
        set => throw new InvalidOperationException("Only a JSON object has members.");
    }

    public static implicit operator JsonNode(string text) => new JsonBasic(text);

    /// <summary>
    /// The casts parse the node's text, so 5 and "5" both convert. A JSON null has empty text and
    /// throws a FormatException, as does 2.5 cast to int.
    /// </summary>
    public static explicit operator double(JsonNode node) => node.Read<double>();

    public static explicit operator float(JsonNode node) => node.Read<float>();

    public static explicit operator int(JsonNode node) => node.Read<int>();

    public static explicit operator long(JsonNode node) => node.Read<long>();

    public static explicit operator bool(JsonNode node) => node.Read<bool>();

    public static JsonNode Parse(string json) => From(Document.JsonNode.Parse(json));

    public virtual bool ContainsKey(string key) => false;

    public abstract string ToJsonString();

    /// <summary>
    /// Parsed again so that the library's serializer can do the indenting.
    /// </summary>
    public string ToIndentedString() => JsonSerializer.Serialize(Document.JsonNode.Parse(ToJsonString()), Indented);

    public override string ToString() => ToJsonString();

    /// <summary>
    /// The library hands over a JSON null as a null reference, which falls to the last arm and
    /// becomes a JsonBasic.
    /// </summary>
    private static JsonNode From(Document.JsonNode? parsed) => parsed switch
    {
        Document.JsonObject members => new JsonObject(members.ToDictionary(member => member.Key, member => From(member.Value))),
        Document.JsonArray items => new JsonArray([.. items.Select(From)]),
        _ => new JsonBasic(parsed?.AsValue()),
    };

    /// <summary>
    /// The invariant culture keeps the dot as decimal mark whatever the device's language.
    /// </summary>
    private T Read<T>() where T : IParsable<T> => T.Parse(ToString(), CultureInfo.InvariantCulture);
}
