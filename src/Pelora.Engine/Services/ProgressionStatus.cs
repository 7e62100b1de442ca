namespace Pelora.Engine.Services;

/// <summary>What happened to a step whose progress is reported.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
