namespace Pelora.Game;

/// <summary>How this run was asked to start.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => RunState.Of<LaunchOptions>();

    /// <summary>The scene that follows the splash in place of the usual one.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether the log window and the debug panel exist.</summary>
    public bool IsDebug { get; init; }
}
