using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Engine.Storage;

namespace Pelora.Game.Core.Preferences;

/// <summary>Structured values in the preference store: compact JSON without null members, saved at once.</summary>
public static class JsonPrefs
{
    public static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The stored value; none when nothing is stored or the text cannot be read.</summary>
    public static T? Read<T>(string key)
    {
        var text = Prefs.GetString(key);
        try
        {
            return text == "" ? default : JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException error)
        {
            Log.Warning($"The preference {key} cannot be read and counts as empty: {error.Message}");
            return default;
        }
    }

    public static void Write<T>(string key, T value)
    {
        Prefs.SetString(key, JsonSerializer.Serialize(value, Format));
        Prefs.Save();
    }
}
