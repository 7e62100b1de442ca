using System.Collections.Concurrent;

namespace Pelora.LocalServer;

/// <summary>The values a maker would set on the real servers; a change shows in the next reply.</summary>
public sealed class Switchboard
{
    public int ForceUpdateVersion { get; set; }

    public int UpdateVersion { get; set; }

    public string ReleaseDate { get; set; } = "2026-01-01";

    /// <summary>The remote configuration: each key holds the JSON text of one model.</summary>
    public ConcurrentDictionary<string, string> RemoteValues { get; } = new()
    {
        ["firstStoryStatus"] = """{"IsFirstStoryEnabled":true,"IsSkipEnabled":true}""",
        ["ShopOrderPopup"] = """{"isMultipleLinks":true}""",
    };

    public bool IsDynamicMessageReleased { get; set; } = true;

    public string EffectReply { get; set; } = "Active";

    public string ChallengeReply { get; set; } = "InactiveActive";
}
