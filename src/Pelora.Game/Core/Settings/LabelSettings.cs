namespace Pelora.Game.Core.Settings;

/// <summary>The labels of the content packages that the app asks for by itself.</summary>
public sealed record LabelSettings
{
    public string DownloadRequirement { get; set; } = "TaskRequirement";
    public string Repositories { get; set; } = "TaskRequirement";
    public string Shop { get; set; } = "Shop";
    public string Popups { get; set; } = "Popups";
    public string DynamicMessage { get; set; } = "DynamicMessage";
}
