namespace Pelora.Engine.Services;

/// <summary>A usage event: a design event has only a name and perhaps a value; a progression event has a status.</summary>
public sealed record AnalyticsEvent(string Name, double? Value = null, ProgressionStatus? Status = null, string? Detail = null);
