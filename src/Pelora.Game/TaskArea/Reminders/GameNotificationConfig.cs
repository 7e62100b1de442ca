namespace Pelora.Game.TaskArea.Reminders;

/// <summary>The wording of the reminders.</summary>
public sealed record GameNotificationConfig(string storyPrefix, char[] storyPunctuations)
{
    public const string Path = "Zenthorn/StoryNotifyConfig";

    public string GetStoryTitle() => storyPrefix;

    /// <summary>Breaks the line after each punctuation mark that ends a word.</summary>
    public string AddNewLineAfterPunctuation(string text) => string.Concat(text.Select((letter, i) =>
        storyPunctuations.Contains(letter) && (i == text.Length - 1 || char.IsWhiteSpace(text[i + 1])) ? $"{letter}\r\n" : $"{letter}"));
}
