namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>What an item's play button plays.</summary>
public enum DigitalContentTaskType
{
    Audio = 0,
    Video = 1,
}
