namespace Pelora.Game.Home.Shop;

/// <summary>The shop's pictures and lines by their short names.</summary>
internal static class ShopArt
{
    private const string Folder = "Home/Shop/";

    public static Sprite Picture(string name) => Sprite.Load(Folder + name);

    public static AudioClip Line(string name) => AudioClip.Load(Folder + name);
}
