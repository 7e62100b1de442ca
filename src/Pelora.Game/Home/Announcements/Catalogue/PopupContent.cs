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

    /// <summary>The same announcement under another name, so with a counter and a picture of its own.</summary>
    public PopupContent Named(string newName)
    {
        var copy = (PopupContent)MemberwiseClone();
        copy.name = newName;
        return copy;
    }
}
