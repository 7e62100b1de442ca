namespace Pelora.Game.Core.Settings;

/// <summary>The labels of the content packages that the app asks for by itself.</summary>
public sealed record LabelSettings
{
    public string DownloadRequirement { get; init; } = "Requirement";
    public string Repositories { get; init; } = "Repositories";
    public string Shop { get; init; } = "Shop";
    public string Popups { get; init; } = "Popups";
}
