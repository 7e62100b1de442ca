namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>One announcement: what it shows and says, and where its button leads.</summary>
public sealed class PopupContent
{
    /// <summary>The key of its display counter and of its analytics events.</summary>
    public string name = "";
    public string? title;
    public string? description;
    public string? buttonText;

    /// <summary>An address or the name of a scene, as <see cref="buttonAction"/> needs.</summary>
    public string? buttonLink;
    public int sceneIndex;
    public PopupButtonAction buttonAction;
    public PopupSize size;
    public Sprite? image;
    public AudioClip? audioClip;
}
