namespace Pelora.Game.Core.Settings;

/// <summary>The places outside the app that a parent can be sent to.</summary>
public sealed record LinkSettings
{
    /// <summary>The web shop's scheme and host. Links to exactly this host get the campaign tags.</summary>
    public string WebShop { get; set; } = "";

    public string Cafebazaar { get; set; } = "";
    public string Myket { get; set; } = "";
    public string Survey { get; set; } = "";
    public string OrderLine { get; set; } = "";
    public string Bale { get; set; } = "";
    public string Eita { get; set; } = "";
    public string Telegram { get; set; } = "";

    /// <summary>The schemes that may be opened besides http, https and tel.</summary>
    public IReadOnlyList<string> AllowedSchemes { get; set; } = [];
}
