namespace Pelora.Engine.Services;

/// <summary>The rules for which addresses the app talks to.</summary>
public static class WebAddress
{
    /// <summary>Whether data may be sent there: https anywhere, plain http only on this machine.</summary>
    public static bool IsTrusted(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme is "https" || uri is { Scheme: "http", IsLoopback: true });
}
