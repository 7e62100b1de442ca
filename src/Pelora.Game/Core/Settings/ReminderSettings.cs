/*
 * Supplies a notification channel's identifier, texts and importance, each with a default that
 * stays until something sets another value.
 */
namespace Pelora.Game.Core.Settings;

/// <summary>The notification channel of the next-story reminder.</summary>
public sealed record ReminderSettings
{
    public string Id { get; set; } = "stories";
    public string Name { get; set; } = "قصه‌های تازه";
    public string Description { get; set; } = "وقتی قصه‌ی تازه‌ای باز می‌شود خبر می‌دهد.";
    public int Importance { get; set; } = 3;
}
