using System.Web;
using Pelora.Game.Core.Settings;

namespace Pelora.Game.Core.LinkTagging;

/// <summary>Tells the web shop which store's build, and which version, sent the visitor.</summary>
public sealed class UrchinTrackingModuleHandler : IUTMHandler
{
    public const string MediumKey = "utm_medium";
    public const string IdKey = "utm_id";

    private GameInfo? _gameInfo;

    private static string? MainSiteHostKey =>
        Uri.TryCreate(BuildSettings.Current.Links.WebShop, UriKind.Absolute, out var shop) ? shop.Host : null;

    /// <summary>The link with both tags if it leads to exactly the shop's host; any other text unchanged.</summary>
    public string CheckLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Host != MainSiteHostKey)
        {
            return link;
        }

        _gameInfo ??= Resources.Load<GameInfo>(GameInfo.ResourcePath);
        var query = HttpUtility.ParseQueryString(address.Query);
        query[MediumKey] = _gameInfo.Market.ToString();
        query[IdKey] = BuildSettings.Current.VersionName;
        return new UriBuilder(address) { Query = query.ToString() }.Uri.AbsoluteUri;
    }
}
