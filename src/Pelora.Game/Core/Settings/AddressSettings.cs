namespace Pelora.Game.Core.Settings;

/// <summary>The other servers that the app talks to. Nothing is sent to one whose address is empty.</summary>
public sealed record AddressSettings
{
    /// <summary>The base address of the older form-post scripts.</summary>
    public string Scripts { get; init; } = "";

    /// <summary>The folder that holds the content catalogue and its packages.</summary>
    public string Content { get; init; } = "";

    /// <summary>Answers a GET with one JSON object of key to text.</summary>
    public string RemoteConfig { get; init; } = "";

    /// <summary>Takes each usage event as a JSON post.</summary>
    public string Analytics { get; init; } = "";

    /// <summary>Answers "true" to an empty form post once the dynamic message may be shown.</summary>
    public string DynamicMessage { get; init; } = "";

    /// <summary>Any site that answers a HEAD request while the internet works.</summary>
    public string Probe { get; init; } = "";
}
