namespace Pelora.Game.Core.Settings;

/// <summary>The JSON backend. Its address is the prefix, the environment's label, the domain label and the suffix, joined.</summary>
public sealed record ServerSettings
{
    public bool IsJwtActive { get; init; } = true;
    public string UrlPrefix { get; init; } = "";
    public string ProductionLabel { get; init; } = "";
    public string StageLabel { get; init; } = "";
    public string DomainLabel { get; init; } = "";
    public string UrlSuffix { get; init; } = "";

    /// <summary>Whether the stage label is used in place of the production label.</summary>
    public bool UseStage { get; init; }

    public int VersionNumber { get; init; } = 1;
    public int MaxTryCount { get; init; } = 3;
    public float TryingTimeoutDurationSeconds { get; init; } = 30;

    internal string Address => UrlPrefix + (UseStage ? StageLabel : ProductionLabel) + DomainLabel + UrlSuffix;
}
