using Pelora.Game.TaskArea.Activities;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>One item of a product's content.</summary>
public sealed class DigitalContentAssetModel
{
    public Sprite? Icon;
    public string Title = "";
    public string Description = "";
    public string TaskAssetLabel = "";

    /// <summary>The label of a gallery, or the name of a scene.</summary>
    public string ActivityAssetLabel = "";
    public DigitalContentTaskType TaskType;
    public DigitalContentActivityType ActivityType;
}
