namespace Pelora.Game.Core.Settings;

/// <summary>The notification channel of the next-story reminder.</summary>
public sealed record ReminderSettings
{
    public string Id { get; init; } = "stories";
    public string Name { get; init; } = "قصه‌های تازه";
    public string Description { get; init; } = "وقتی قصه‌ی تازه‌ای باز می‌شود خبر می‌دهد.";
    public int Importance { get; init; } = 3;
}
