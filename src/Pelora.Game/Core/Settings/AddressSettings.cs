namespace Pelora.Game.Core.Settings;

/// <summary>The other servers that the app talks to. Nothing is sent to one whose address is empty.</summary>
public sealed record AddressSettings
{
    /// <summary>The base address of the older form-post scripts.</summary>
    public string Scripts { get; set; } = "";

    /// <summary>The folder that holds the content catalogue and its packages.</summary>
    public string Content { get; set; } = "";

    /// <summary>Answers a GET with one JSON object of key to text.</summary>
    public string RemoteConfig { get; set; } = "";

    /// <summary>Takes each usage event as a JSON post.</summary>
    public string Analytics { get; set; } = "";

    /// <summary>Answers "true" to an empty form post once the dynamic message may be shown.</summary>
    public string DynamicMessage { get; set; } = "";

    /// <summary>Any site that answers a HEAD request while the internet works.</summary>
    public string Probe { get; set; } = "";
}
