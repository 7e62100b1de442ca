using System.Text.RegularExpressions;

namespace Pelora.Game.TaskArea.Reminders;

/// <summary>An emoji's name, and its code written with escape sequences.</summary>
public sealed record Emoji(string Name, string Code);

/// <summary>The emojis that a reminder's text may use.</summary>
public sealed class EmojisConfig(params Emoji[] emojis)
{
    private Dictionary<string, string>? _codes;

    /// <summary>The emoji itself, or the empty text for a name that is not listed.</summary>
    public string TryGetEmoji(string name) =>
        Regex.Unescape((_codes ??= emojis.ToDictionary(emoji => emoji.Name, emoji => emoji.Code)).GetValueOrDefault(name, ""));
}
