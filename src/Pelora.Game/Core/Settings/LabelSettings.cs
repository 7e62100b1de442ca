namespace Pelora.Game.Core.Settings;

/// <summary>The labels of the content packages that the app asks for by itself.</summary>
public sealed record LabelSettings
{
    public string DownloadRequirement { get; init; } = "TaskRequirement";
    public string Repositories { get; init; } = "TaskRequirement";
    public string Shop { get; init; } = "Shop";
    public string Popups { get; init; } = "Popups";
    public string DynamicMessage { get; init; } = "DynamicMessage";
}
