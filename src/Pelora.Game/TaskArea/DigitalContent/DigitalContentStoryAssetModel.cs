using System.Text.Json.Serialization;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The package of an item: a picture with a sound, or the address of a video.</summary>
public sealed class DigitalContentStoryAssetModel
{
    public Sprite? taskImage;
    public AudioClip? taskAudioClip;
    public string videoLink = "";

    [JsonIgnore]
    public Sprite? TaskImage => taskImage;

    [JsonIgnore]
    public AudioClip? TaskAudioClip => taskAudioClip;

    /// <summary>The video's address; a relative one lies on the content server.</summary>
    [JsonIgnore]
    public string VideoLink =>
        Uri.TryCreate(Packages.Address.TrimEnd('/') + "/", UriKind.Absolute, out var server)
        && Uri.TryCreate(server, videoLink, out var video) ? video.AbsoluteUri : videoLink;
}
