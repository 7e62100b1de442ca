namespace Pelora.Engine.Services;

/// <summary>The rules for which addresses the app talks to.</summary>
public static class WebAddress
{
    /// <summary>Whether this is an absolute http or https address.</summary>
    public static bool IsWeb(string? address) => Parse(address) is not null;

    /// <summary>Whether data may be sent there: https anywhere, plain http only on this machine.</summary>
    public static bool IsTrusted(string? address) =>
        Parse(address) is { } uri && (uri.Scheme == Uri.UriSchemeHttps || uri.IsLoopback);

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
