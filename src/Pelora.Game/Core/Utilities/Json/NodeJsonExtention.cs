/*
 * Reads typed values from a node by key. The readers all go through Child, which tests for the key
 * and logs a miss; they then convert the node found or give the caller's default. The default
 * covers a missing key, not a failed cast, which is left to the node's own conversion. Only
 * GetDateTime also falls back when the value is present but unreadable.
 */
using System.Globalization;

namespace Pelora.Game.Core.Utilities.Json;

/// <summary>Typed readers of a node's members that log a missing key and give a default for it.</summary>
public static class NodeJsonExtention
{
    /// <summary>
    /// Takes no default: a missing key yields a node made from the text "-1", which a caller cannot
    /// tell from a stored "-1".
    /// </summary>
    public static JsonNode Get(this JsonNode node, string key) => Child(node, key) ?? "-1";

    public static string? GetString(this JsonNode? node, string key, string? defaultValue) =>
        Child(node, key)?.ToString() ?? defaultValue;

    public static double GetDouble(this JsonNode node, string key, double defaultValue) =>
        Child(node, key) is { } child ? (double)child : defaultValue;

    public static int GetInt(this JsonNode node, string key, int defaultValue) =>
        Child(node, key) is { } child ? (int)child : defaultValue;

    public static long GetLong(this JsonNode node, string key, long defaultValue) =>
        Child(node, key) is { } child ? (long)child : defaultValue;

    public static float GetFloat(this JsonNode node, string key, float defaultValue) =>
        Child(node, key) is { } child ? (float)child : defaultValue;

    public static bool GetBoolean(this JsonNode node, string key, bool defaultValue) =>
        Child(node, key) is { } child ? (bool)child : defaultValue;

    public static JsonNode? GetJsonArray(this JsonNode node, string key, JsonNode? defaultValue) =>
        node.GetJsonNode(key, defaultValue);

    public static JsonNode? GetJsonNode(this JsonNode node, string key, JsonNode? defaultValue) =>
        Child(node, key) ?? defaultValue;

    public static DateTime GetDateTime(this JsonNode node, string key, DateTime defaultValue)
    {
        if (Child(node, key) is not { } child)
        {
            return defaultValue;
        }

        // The invariant culture makes one text give the same date whatever the device's language.
        if (DateTime.TryParse(child.ToString(), CultureInfo.InvariantCulture, out var time))
        {
            return time;
        }

        Log.Warning($"{key} it is not date format!");
        LogMissing(key);
        return defaultValue;
    }

    private static JsonNode? Child(JsonNode? node, string key)
    {
        // A null node counts as a missing key. The test precedes the indexer because JsonObject's
        // throws for an absent key.
        if (node?.ContainsKey(key) == true)
        {
            return node[key];
        }

        LogMissing(key);
        return null;
    }

    private static void LogMissing(string key) => Log.Info($"{key} couldnt find!");
}
