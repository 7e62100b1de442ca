namespace Pelora.Game.Core.Settings;

/// <summary>The places outside the app that a parent can be sent to.</summary>
public sealed record LinkSettings
{
    /// <summary>The web shop's scheme and host. Links to exactly this host get the campaign tags.</summary>
    public string WebShop { get; init; } = "";

    public string Cafebazaar { get; init; } = "";
    public string Myket { get; init; } = "";
    public string Survey { get; init; } = "";
    public string OrderLine { get; init; } = "";
    public string Bale { get; init; } = "";
    public string Eita { get; init; } = "";
    public string Telegram { get; init; } = "";

    /// <summary>The schemes that may be opened besides http, https and tel.</summary>
    public IReadOnlyList<string> AllowedSchemes { get; init; } = [];
}
