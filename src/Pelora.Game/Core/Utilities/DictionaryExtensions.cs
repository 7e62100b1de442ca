/*
 * Translates a wildcard pattern into a regular expression and tests every key against it. Removal
 * reuses that search, so both agree on what matches.
 */
using System.Text.RegularExpressions;

namespace Pelora.Game.Core.Utilities;

/// <summary>Setting entries of a map, and picking them by a wildcard pattern (* and ?) over their keys.</summary>
public static class DictionaryExtensions
{
    public static void SetValue(this IDictionary<string, string> map, string key, string value) => map[key] = value;

    public static Dictionary<string, T> FindElementsByMatchingKeys<T>(this IDictionary<string, T> map, string pattern)
    {
        // Escaping comes first so that other special characters stay literal: a.b* becomes a\.b.*
        // here.
        var wildcards = Regex.Escape(pattern).Replace(@"\*", ".*").Replace(@"\?", ".");
        var expression = new Regex($@"\A{wildcards}\z", RegexOptions.Singleline);
        return map.Where(entry => expression.IsMatch(entry.Key)).ToDictionary();
    }

    public static void RemoveElementsByMatchingKeys<T>(this IDictionary<string, T> map, string pattern)
    {
        // The matches sit in a dictionary of their own, so removing from the map does not disturb
        // this loop.
        foreach (var key in map.FindElementsByMatchingKeys(pattern).Keys)
        {
            map.Remove(key);
        }
    }
}
