using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>Makes and tags the links into the web shop.</summary>
internal static class ShopLinks
{
    public static string InWebShop(string path) => $"{BuildSettings.Current.Links.WebShop.TrimEnd('/')}/{path}";

    public static string Tagged(string? link) => DependencyInjector.Instance.GetDependency<IUTMHandler>().CheckLink(link ?? "");
}
