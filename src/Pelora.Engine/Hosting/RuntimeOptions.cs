namespace Pelora.Engine.Hosting;

/// <summary>What a host hands the engine: where it keeps its data, and its time and chance.</summary>
public sealed record RuntimeOptions(string DataFolder)
{
    /// <summary>The source of the wall clock and the time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes every random draw; without it each run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether frames come as time passes. A clock that is stepped by hand may wait for a video's picture.</summary>
    public bool IsLive { get; init; }

    /// <summary>The D-Bus address of the desktop's key store; without one, the key for secrets lies in the data folder.</summary>
    public string? KeyStoreBus { get; init; }
}
