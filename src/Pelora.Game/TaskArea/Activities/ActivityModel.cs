using Pelora.Game.Core.LinkTagging;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The package of a handicraft gallery; any of its members may be left out.</summary>
public sealed class ActivityModel
{
    public Sprite?[]? activitySprites;
    public AudioClip?[]? activityRequestClip;

    /// <summary>Empty when the activity sells nothing.</summary>
    public string? productLink;

    public List<PictureSenderDetail?>? pictureSenderDetails;

    internal List<Sprite> Photos() => Present(activitySprites);

    internal List<AudioClip> Prompts() => Present(activityRequestClip);

    internal List<PictureSenderDetail> Senders() => Present(pictureSenderDetails);

    internal string TaggedLink() => IUTMHandler.Tagged(productLink);

    private static List<T> Present<T>(IEnumerable<T?>? items)
        where T : class => [.. (items ?? []).OfType<T>()];
}

/// <summary>A messenger through which a family can send a photo of the finished work.</summary>
public sealed class PictureSenderDetail
{
    public string? socialMediaLink;
    public string? buttonName;
    public Sprite? icon;
}
