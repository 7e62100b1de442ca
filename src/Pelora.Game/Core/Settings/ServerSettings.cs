namespace Pelora.Game.Core.Settings;

/// <summary>The JSON backend. Its address is the prefix, the environment's label, the domain label and the suffix, joined.</summary>
public sealed record ServerSettings
{
    public bool IsJwtActive { get; set; } = true;
    public string UrlPrefix { get; set; } = "";
    public string ProductionLabel { get; set; } = "";
    public string StageLabel { get; set; } = "";
    public string DomainLabel { get; set; } = "";
    public string UrlSuffix { get; set; } = "";

    /// <summary>Whether the stage label is used in place of the production label.</summary>
    public bool UseStage { get; set; }

    public int VersionNumber { get; set; } = 1;
    public int MaxTryCount { get; set; } = 3;
    public float TryingTimeoutDurationSeconds { get; set; } = 30;

    internal string Address => UrlPrefix + (UseStage ? StageLabel : ProductionLabel) + DomainLabel + UrlSuffix;
}
