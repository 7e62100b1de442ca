namespace Pelora.Game.Home.Village;

/// <summary>The village's pictures and lines by their short names.</summary>
public static class VillageArt
{
    public const string Folder = "Home/Village/";

    public static Image Picture(string name) => new(Folder + name);

    /// <summary>A picture that is placed, turned and scaled by the middle of its bottom edge.</summary>
    public static Image Standing(string name, float x, float y) => new(Folder + name) { Pivot = Anchors.Bottom, Position = (x, y) };

    public static AudioClip Line(string name) => AudioClip.Load(Folder + name);
}
