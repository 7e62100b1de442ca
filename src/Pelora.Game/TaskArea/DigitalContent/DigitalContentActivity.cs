using System.Text.Json.Serialization;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>An item's activity as one asset: a gallery and the scene that goes with it.</summary>
public sealed class DigitalContentActivity
{
    public Sprite[] activitySprites = [];
    public AudioClip[] activityRequestClip = [];
    public string productLink = "";
    public string sceneName = "";

    [JsonIgnore]
    public IReadOnlyList<Sprite> ActivitySprites => activitySprites;

    [JsonIgnore]
    public IReadOnlyList<AudioClip> ActivityRequestClip => activityRequestClip;

    [JsonIgnore]
    public string ProductLink => productLink;

    [JsonIgnore]
    public string SceneName => sceneName;
}
