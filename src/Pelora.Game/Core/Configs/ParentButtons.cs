namespace Pelora.Game.Core.Configs;

/// <summary>The buttons that the parents' area lends to scenes, which know them only by path.</summary>
public static class ParentButtons
{
    public const string Settings = "Setting/ParentButton";
    public const string VillageProfile = "Profile/ButtonInStartScene";
    public const string ShopProfile = "Profile/ButtonInShop";
    public const string TaskAreaProfile = "Profile/ButtonInZenthorn";

    /// <summary>Puts the button at the path on a canvas that is being built, and returns the canvas.</summary>
    public static Canvas WithParentButton(this Canvas canvas, string path)
    {
        Resources.Instantiate(path, canvas).Name = path == Settings ? "ParentButton" : "Profile";
        return canvas;
    }
}
