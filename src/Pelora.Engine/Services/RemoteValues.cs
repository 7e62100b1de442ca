using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelora.Engine.Services;

/// <summary>Texts by key, fetched from an address that answers with one JSON object.</summary>
public sealed class RemoteValues
{
    private readonly TaskCompletionSource _arrival = new();
    private Dictionary<string, JsonElement>? _values;
    private bool _isFetching;

    /// <summary>While empty there is nothing to wait for, and no key has a value.</summary>
    public string Address { get; set; } = "";

    public bool IsReady => _values is not null || Address == "";

    /// <summary>Completes when the values have come; a fetch that fails leaves it waiting for the next.</summary>
    public Task Arrival => IsReady ? Task.CompletedTask : _arrival.Task;

    public string Get(string key, string defaultValue = "") =>
        _values is not null && _values.TryGetValue(key, out var value) ? value.ToString() : defaultValue;

    internal async Task Fetch()
    {
        if (IsReady || _isFetching)
        {
            return;
        }

        _isFetching = true;
        var reply = await WebRequest.Get(Address);
        _isFetching = false;
        _values = reply.Succeeded ? Parse(reply.Text) : null;
        if (_values is not null)
        {
            _arrival.TrySetResult();
        }
        else
        {
            Log.Warning($"Remote configuration is not available: {(reply.Succeeded ? "the reply is no JSON object." : reply.Error)}");
        }
    }

    private static Dictionary<string, JsonElement>? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, RemoteValuesJson.Default.DictionaryStringJsonElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>Made when the engine is compiled, because the values are read while the app starts.</summary>
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class RemoteValuesJson : JsonSerializerContext;
