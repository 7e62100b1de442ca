namespace Pelora.Game.TaskArea.Activities;

/// <summary>What follows a video, or what an item's activity button opens.</summary>
public enum DigitalContentActivityType
{
    SendPhoto = 0,
    LoadScene = 1,
}
