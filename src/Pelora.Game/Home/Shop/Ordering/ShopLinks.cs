using Pelora.Game.Core.Settings;

namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>Makes the links into the web shop.</summary>
internal static class ShopLinks
{
    public static string InWebShop(string path) => $"{BuildSettings.Current.Links.WebShop.TrimEnd('/')}/{path}";
}
