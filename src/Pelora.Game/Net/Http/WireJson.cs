using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Http;

/// <summary>The backend's JSON: compact with nulls written, and read leniently, whatever the case of its names.</summary>
internal static class WireJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NumberAsTextConverter() },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Whether a reply is meant as JSON: it begins, after any white space, as an object or a list does.</summary>
    public static bool IsJson(string text) => text.AsSpan().TrimStart() is ['{' or '[', ..];

    /// <exception cref="JsonException">The text is neither empty nor a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text)
        where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Version codes and avatar ids are texts to us, but a backend may well send them as numbers.</summary>
    private sealed class NumberAsTextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
