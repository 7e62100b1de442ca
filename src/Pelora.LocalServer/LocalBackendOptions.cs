using Microsoft.AspNetCore.Http;

namespace Pelora.LocalServer;

/// <summary>What a <see cref="LocalBackend"/> is started with.</summary>
public sealed record LocalBackendOptions
{
    /// <summary>Where the accounts are kept between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder served under <c>/content/</c>, if any.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The clock that codes and tokens expire by; it is read from the server's threads.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public string SmsSender { get; init; } = "Pelora";

    public Switchboard Switches { get; init; } = new();

    /// <summary>Sees every request first, and may answer it in place of the server.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }
}
